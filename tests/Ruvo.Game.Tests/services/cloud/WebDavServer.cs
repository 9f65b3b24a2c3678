/*
 * Runs a private httpd process for tests that need a real WebDAV endpoint. Static fields look for
 * the httpd binary, the module folder and htpasswd on disk; Missing turns a gap into a reason,
 * which WebDavFactAttribute passes on as Skip. The constructor writes folders, password file and
 * config in that order, starts the process and returns only once the port accepts connections.
 * Stop ends the process but leaves the served files in place, while Dispose also removes the
 * folder.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;

namespace Ruvo.Game.Tests.services.cloud;

// A WebDAV server of our own for the tests: Apache httpd with mod_dav and basic authentication,
// from a config in a temporary folder, on a free port of 127.0.0.1. It needs no root; started as
// root, its workers run as "nobody", so the folders it writes are opened to everyone.
sealed class WebDavServer : IDisposable
{
    public const string USER = "ruvo";
    public const string PASSWORD = "s3cret-구름-pw";

    static readonly string[] Binaries = ["/usr/sbin/apache2", "/usr/sbin/httpd", "/usr/local/apache2/bin/httpd"];
    static readonly string[] ModuleFolders = ["/usr/lib/apache2/modules", "/usr/lib64/httpd/modules", "/usr/lib/httpd/modules", "/usr/local/apache2/modules"];
    static readonly string[] Modules = ["authn_core", "authn_file", "authz_core", "authz_user", "auth_basic", "dav", "dav_fs"];

    /// <summary>
    /// Static initializers run in textual order, so the path arrays must stay above the fields that
    /// search them.
    /// </summary>
    public static readonly string? Binary = Binaries.FirstOrDefault(File.Exists);
    static readonly string? Htpasswd = new[] { "/usr/bin/htpasswd", "/usr/sbin/htpasswd", "/usr/local/apache2/bin/htpasswd" }.FirstOrDefault(File.Exists);
    /// <summary>
    /// The folder is recognised by mod_dav_fs.so alone; the other modules are expected beside it.
    /// </summary>
    static readonly string? ModuleFolder = ModuleFolders.FirstOrDefault(f => File.Exists(Path.Combine(f, "mod_dav_fs.so")));

    // Why the WebDAV tests cannot run here, or none.
    public static string? Missing =>
        Binary is null ? "apache2 is not installed"
        : ModuleFolder is null ? "apache2's mod_dav_fs is not installed"
        : Htpasswd is null ? "htpasswd (apache2-utils) is not installed"
        : null;

    readonly string _root = Directory.CreateTempSubdirectory("ruvo-webdav").FullName;
    readonly Process _process;

    public int Port { get; }

    // The files the server serves, as they lie on its disk.
    public string Files => Path.Combine(_root, "www", "saves");

    public Uri Url => new($"http://127.0.0.1:{Port}/saves/");

    public WebDavServer()
    {
        // Chosen first, because both the Listen line of the config and Url are built from it.
        Port = FreePort();
        Directory.CreateDirectory(Files);
        Directory.CreateDirectory(Path.Combine(_root, "lock"));
        bool root = Environment.UserName == "root";
        if (root && !OperatingSystem.IsWindows())
        {
            // CreateTempSubdirectory opens the root folder to its owner only. Workers running as
            // "nobody" need access on each level down to the served files and the lock folder,
            // hence all four.
            var open = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute | UnixFileMode.GroupRead
                | UnixFileMode.GroupWrite | UnixFileMode.GroupExecute | UnixFileMode.OtherRead | UnixFileMode.OtherWrite | UnixFileMode.OtherExecute;
            foreach (var folder in new[] { _root, Path.Combine(_root, "www"), Files, Path.Combine(_root, "lock") })
                File.SetUnixFileMode(folder, open);
        }
        MakePasswordFile(Path.Combine(_root, "htpasswd"));
        // httpd runs with exactly one MPM. The first one found as a module is loaded; with none on
        // disk no line is written, which suits a build that has it compiled in.
        var mpm = new[] { "mpm_event", "mpm_prefork", "mpm_worker" }.FirstOrDefault(m => File.Exists(Path.Combine(ModuleFolder!, $"mod_{m}.so")));
        // For example "dav" becomes LoadModule dav_module with the path ending in mod_dav.so.
        var loads = Modules.Concat(mpm is null ? [] : [mpm]).Select(m => $"LoadModule {m}_module \"{ModuleFolder}/mod_{m}.so\"");
        // The leading line break ties the match to the start of a line, so a group whose name
        // merely ends in "nogroup" does not count.
        var group = File.ReadAllText("/etc/group").Contains("\nnogroup:") ? "nogroup" : "nobody";
        File.WriteAllText(Path.Combine(_root, "httpd.conf"), $"""
            ServerRoot "{_root}"
            ServerName 127.0.0.1
            Listen 127.0.0.1:{Port}
            PidFile "{_root}/httpd.pid"
            DefaultRuntimeDir "{_root}"
            ErrorLog "{_root}/error.log"
            LogLevel warn
            {string.Join("\n", loads)}
            {(root ? $"User nobody\nGroup {group}" : "")}
            DocumentRoot "{_root}/www"
            DavLockDB "{_root}/lock/DavLock"
            <Directory "{_root}/www">
              Dav On
              AuthType Basic
              AuthName "ruvo"
              AuthUserFile "{_root}/htpasswd"
              Require valid-user
            </Directory>
            """);
        // -DFOREGROUND keeps httpd from detaching. Otherwise _process would exit at once and Stop
        // would have nothing to kill.
        _process = Process.Start(new ProcessStartInfo(Binary!, ["-f", Path.Combine(_root, "httpd.conf"), "-DFOREGROUND"])
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
        })!;
        WaitUntilListening();
    }

    public void Stop()
    {
        // The check lets a test call Stop itself and still dispose the server afterwards.
        if (!_process.HasExited)
        {
            // The workers are child processes, so the whole tree has to go.
            _process.Kill(entireProcessTree: true);
            _process.WaitForExit();
        }
    }

    public void Dispose()
    {
        // The process must have ended before its folder is deleted, and its handle is needed until
        // then.
        Stop();
        _process.Dispose();
        Directory.Delete(_root, recursive: true);
    }

    void WaitUntilListening()
    {
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed < TimeSpan.FromSeconds(15))
        {
            if (_process.HasExited)
                break;
            try
            {
                // A bare TCP connection is enough as a sign of life; no request is sent.
                using var client = new TcpClient();
                client.Connect(IPAddress.Loopback, Port);
                return;
            }
            catch (SocketException)
            {
                Thread.Sleep(50);
            }
        }
        var log = Path.Combine(_root, "error.log");
        // Standard error is read only after an exit, since ReadToEnd blocks while the process
        // holds the stream open.
        var why = (File.Exists(log) ? File.ReadAllText(log) : "") + (_process.HasExited ? _process.StandardError.ReadToEnd() : "");
        Stop();
        throw new InvalidOperationException("the WebDAV server did not start: " + why);
    }

    static int FreePort()
    {
        // Port 0 lets the system pick a free one; the listener is closed again so that httpd can
        // bind it.
        var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        int port = ((IPEndPoint)listener.LocalEndpoint).Port;
        listener.Stop();
        return port;
    }

    static void MakePasswordFile(string path)
    {
        // -c creates the file, -b takes the password from the arguments and -B hashes it with
        // bcrypt.
        using var htpasswd = Process.Start(new ProcessStartInfo(Htpasswd!, ["-cbB", path, USER, PASSWORD])
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
        })!;
        htpasswd.WaitForExit();
        if (htpasswd.ExitCode != 0)
            throw new InvalidOperationException("htpasswd failed: " + htpasswd.StandardError.ReadToEnd());
    }
}

// A test that needs the WebDAV server; skipped, with the fix named, where Apache is missing.
public sealed class WebDavFactAttribute : FactAttribute
{
    public WebDavFactAttribute()
    {
        if (WebDavServer.Missing is { } missing)
            Skip = $"{missing}: run scripts/setup.sh --tests (apache2-bin, apache2-utils) to test the WebDAV store";
    }
}
