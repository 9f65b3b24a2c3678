using System.ComponentModel;
using System.Diagnostics;

namespace Ruvo.Game.Services.Social;

// Opens a web address in the desktop's browser. Tests put a recorder in `Current`.
public interface IUrlOpener
{
    // True when the desktop's opener took the address.
    Task<bool> OpenAsync(Uri address);
}

public static class UrlOpener
{
    public static IUrlOpener Current { get; set; } = new DesktopUrlOpener();

    // Only web addresses are handed on: a setting or a caption must not launch anything else.
    public static bool IsWebAddress(Uri? address) =>
        address is { IsAbsoluteUri: true } && (address.Scheme == Uri.UriSchemeHttps || address.Scheme == Uri.UriSchemeHttp);
}

// xdg-open on Linux, open on macOS, explorer on Windows; always an argument list, never a shell line.
public sealed class DesktopUrlOpener : IUrlOpener
{
    // An opener still running after this has handed the page to a browser that stays in front.
    static readonly TimeSpan LongestWait = TimeSpan.FromSeconds(10);

    public async Task<bool> OpenAsync(Uri address)
    {
        if (!UrlOpener.IsWebAddress(address))
            return false;
        var start = new ProcessStartInfo(Program()) { UseShellExecute = false, CreateNoWindow = true };
        start.ArgumentList.Add(address.AbsoluteUri);
        try
        {
            using var process = Process.Start(start);
            if (process is null)
                return false;
            using var wait = new CancellationTokenSource(LongestWait);
            try
            {
                await process.WaitForExitAsync(wait.Token).ConfigureAwait(false);
            }
            catch (OperationCanceledException)
            {
                return true;
            }
            // explorer answers 1 even when it opened the page.
            return process.ExitCode == 0 || OperatingSystem.IsWindows();
        }
        catch (Exception e) when (e is Win32Exception or InvalidOperationException or IOException)
        {
            return false;
        }
    }

    static string Program() =>
        OperatingSystem.IsWindows() ? "explorer.exe" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";
}
