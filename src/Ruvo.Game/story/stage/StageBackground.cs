using System.Numerics;
using Ruvo.Engine;
using Ruvo.Game.Ui;

namespace Ruvo.Game.Story.Stage;

// The background picture of the stage: a quad behind the character slots that fills the
// camera's view. A picture the content lacks shows a soft pastel stand-in, never an empty grey.
public sealed class StageBackground : Behaviour
{
    public MeshRenderer _renderer = null!;
    // The picture loaded for the current background, or none when it was missing.
    public Sprite? sprite;
    public string pictureName = "";

    public void SetSprite(Sprite? picture, string name)
    {
        sprite = picture;
        pictureName = name;
        var shown = picture ?? StorySprites.Placeholder("Image/Background/" + name);
        _renderer.sharedMaterial!.mainTexture = shown.texture;
    }

    // A quad of the camera's whole view at `distance` in front of it, a little larger so that
    // a shaking camera never sees its edge.
    public static GameObject Create(Transform parent, Camera camera, float distance, float margin)
    {
        var go = new GameObject("Background", rect: false, parent);
        float height = 2f * distance * MathF.Tan(camera.fieldOfView * MathF.PI / 360f) + margin * 2f;
        float width = (height - margin * 2f) * camera.aspect + margin * 2f;
        go.transform.position = camera.transform.position + camera.transform.forward * distance;
        go.transform.rotation = camera.transform.rotation;
        go.transform.localScale = new Vector3(width, height, 1f);
        go.AddComponent<MeshFilter>().sharedMesh = Mesh.CreateQuad();
        var renderer = go.AddComponent<MeshRenderer>();
        renderer.sharedMaterial = new Material("Unlit") { name = "background" };
        var background = go.AddComponent<StageBackground>();
        background._renderer = renderer;
        return go;
    }
}
