using Ruvo.Engine;
using Ruvo.Vrm;

namespace Ruvo.DevScenes.Characters;

// One avatar on the viewer's stage: where it stands, and the face, vowel and gesture it shows.
public sealed class ViewerAvatar
{
    public required string Id { get; init; }
    public required string Name { get; init; }
    public required VrmAvatar Avatar { get; init; }
    public required Transform Place { get; init; }
    public Animator? Animator { get; init; }
    public string[] Gestures { get; init; } = [];

    public int Face { get; set; }
    public float FaceTimer { get; set; }
    public int Gesture { get; set; } = -1;
    public float GestureTimer { get; set; }
    public string Vowel { get; set; } = "";

    public string GestureName => Gesture >= 0 && Gesture < Gestures.Length ? Gestures[Gesture] : "";
}
