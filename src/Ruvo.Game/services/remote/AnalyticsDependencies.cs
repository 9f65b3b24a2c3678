using Ruvo.Engine;
using Ruvo.Game.Foundation;

namespace Ruvo.Game.Services.Remote;

// What the local analytics service needs: not switched off, and a data folder it can write to.
public static class AnalyticsDependencies
{
    public const string ENABLED_SETTING = "analytics_enabled";
    const string PROBE_FILE = ".analytics-probe";

    public static async Task<DependencyStatus> CheckAndFixDependenciesAsync()
    {
        if (string.Equals(GameSettings.Get(ENABLED_SETTING, "true"), "false", StringComparison.OrdinalIgnoreCase))
            return DependencyStatus.UnavailableDisabled;
        var probe = Path.Combine(Application.persistentDataPath, PROBE_FILE);
        try
        {
            // Fixing means making the folder; then one write proves it can be used.
            Directory.CreateDirectory(Application.persistentDataPath);
            await File.WriteAllTextAsync(probe, "ok").ConfigureAwait(false);
            File.Delete(probe);
            return DependencyStatus.Available;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return DependencyStatus.UnavailablePermission;
        }
    }
}
