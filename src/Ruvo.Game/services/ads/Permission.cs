using Ruvo.Game.Foundation;

namespace Ruvo.Game.Services.Ads;

// The platform's runtime permissions. A desktop grants every one; the set of refused ones is
// there for tests of the callers' refused path.
public static class Permission
{
    internal static readonly HashSet<string> refused = new(StringComparer.Ordinal);

    public static bool HasUserAuthorizedPermission(string permission) => !refused.Contains(permission);

    // Where a phone would ask the player; here the answer is already given.
    public static void RequestUserPermission(string permission)
    {
        Debug.Log("permission requested: " + permission);
        refused.Remove(permission);
    }
}
