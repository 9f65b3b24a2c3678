namespace Ruvo.Game.Foundation;

// The seven friends: every per-friend array is indexed by the friend index 0 to 6.
public static class FriendIds
{
    public const int COUNT = 7;

    static readonly string[] Ids = { "on", "sol", "min", "ah", "jun", "kim", "yeon" };

    public static IReadOnlyList<string> All => Ids;

    // Exact, case-sensitive match; -1 for any other text.
    public static int IndexOf(string? id) => id is null ? -1 : Array.IndexOf(Ids, id);

    // Empty text outside 0 to 6.
    public static string IdOf(int index) => index is >= 0 and < COUNT ? Ids[index] : "";
}
