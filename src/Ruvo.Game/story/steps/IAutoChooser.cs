namespace Ruvo.Game.Story.Steps;

// How the auto-player picks among a panel's buttons: of prefix + 0 .. count - 1 that show and
// may be taken, the first (or a seeded random one); null when none can be taken.
public interface IAutoChooser
{
    string? Pick(string prefix, int count, Func<int, bool> allowed);
}
