using System.Reflection;
using Ruvo.Engine;
using Ruvo.Engine.Hosting;
using Ruvo.Game.Story.Script;
using Ruvo.Game.Tests.foundation;

namespace Ruvo.Game.Tests.story.script;

// A fresh world over a temporary content folder, with the log lines of the run collected.
public sealed class ScriptWorld : IDisposable
{
    public readonly ContentFolder Content = new();
    public readonly List<string> Logged = new();

    public ScriptWorld()
    {
        _ = new TestHost(Content.Root);
        Log.WriteToConsole = false;
        Log.MessageLogged += Collect;
    }

    void Collect(LogLevel level, string message) => Logged.Add(message);

    public void Dispose()
    {
        Log.MessageLogged -= Collect;
        Content.Dispose();
    }

    public EpisodeManager Manager => EpisodeManager.Get();

    // Writes Data/<file> holding one episode "ep" with the given commands.
    public ScriptWorld WriteEpisode(string plays, string file = "episode", string header = "charm=\"0\" famous=\"0\"") =>
        WriteScript($"<episode_list>\n<episode name=\"ep\" {header}>\n{plays}\n</episode>\n</episode_list>", file);

    public ScriptWorld WriteScript(string text, string file = "episode")
    {
        Content.Write("Data/" + file, text);
        return this;
    }

    // Every command the manager holds, current first, taking them from the queue.
    public List<EpisodePlayBase> Drain()
    {
        var plays = new List<EpisodePlayBase>();
        for (var p = Manager.GetCurrentPlay(); p is not null; p = Manager.NextPlay())
            plays.Add(p);
        return plays;
    }

    // A record as "Type _field=value ...", fields in declaration order; lists and arrays as [a|b].
    public static string Dump(object record)
    {
        var parts = new List<string> { record.GetType().Name };
        foreach (var p in record.GetType().GetProperties(BindingFlags.Public | BindingFlags.Instance).OrderBy(p => p.MetadataToken))
        {
            if (p.Name == nameof(EpisodePlayBase._type))
                continue;
            parts.Add($"{p.Name}={Value(p.GetValue(record))}");
        }
        return string.Join(" ", parts);
    }

    static string Value(object? v) => v switch
    {
        null => "null",
        string s => s,
        bool b => b ? "true" : "false",
        float f => f.ToString(System.Globalization.CultureInfo.InvariantCulture),
        System.Collections.IEnumerable list => "[" + string.Join("|", list.Cast<object?>().Select(o => o is null || o is string || o.GetType().IsPrimitive ? Value(o) : "{" + Dump(o) + "}")) + "]",
        _ => v.ToString() ?? "",
    };
}
