namespace Ruvo.Game.Story.Steps;

// What the stage should show after the commands applied so far: the background and who stands
// in which slot with which face. Steps write it whether or not they are shown, so an episode
// entered in the middle can be put on stage as the commands before that point left it.
public sealed class StageState
{
    public string Background { get; set; } = "";
    public string Left { get; private set; } = "";
    public string LeftStatus { get; private set; } = "";
    public string Right { get; private set; } = "";
    public string RightStatus { get; private set; } = "";

    // The answers given so far, by command index, so the episode can be entered again past them.
    public Dictionary<int, int> Answers { get; } = new();

    // Nothing applied yet: the stage keeps what it shows.
    public bool IsEmpty => Background == "" && Left == "" && Right == "";

    public void SetCast(string left, string leftStatus, string right, string rightStatus) =>
        (Left, LeftStatus, Right, RightStatus) = (left, leftStatus, right, rightStatus);

    // The one who answers stands alone on their side: "left" puts them in the left slot.
    public void PutAnswerer(string align, string target, string status)
    {
        if (align == "left")
            SetCast(target, status, "", "");
        else
            SetCast("", "", target, status);
    }

    // The face a command without one uses: the left slot's, else the right slot's.
    public string SlotFace => LeftStatus != "" ? LeftStatus : RightStatus;
}
