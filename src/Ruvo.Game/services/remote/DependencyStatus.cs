namespace Ruvo.Game.Services.Remote;

// The answer of the analytics service's dependency check.
public enum DependencyStatus
{
    Available,
    // Switched off in the settings ("analytics_enabled = false").
    UnavailableDisabled,
    // The data folder, where events and crash reports go, cannot be written.
    UnavailablePermission,
}
