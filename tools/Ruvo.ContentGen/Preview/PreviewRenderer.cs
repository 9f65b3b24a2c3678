/*
 * Draws review sheets of avatars as PNG files. Each public method lays out a grid of cells and
 * gives Render a callback, which builds a PosedAvatar with the pose from Pose and draws it at its
 * cell. Render runs the callback on an enlarged rasteriser, then shrinks the result and writes it.
 * Layout is reckoned in final pixels with Y counted from the bottom, and is multiplied by
 * SUPERSAMPLE only when passed to Draw.
 */
using System.Numerics;
using Ruvo.ContentGen.Avatars;
using SkiaSharp;

namespace Ruvo.ContentGen.Preview;

// Quick look at the avatars without the game: a front and a three-quarter view of each, arms
// lowered by skinning so the silhouettes read as they will on stage; and a sheet of faces.
public static class PreviewRenderer
{
    /// <summary>
    /// The origin, scale, clip and screen height given to Draw must all carry this factor; one left
    /// out would no longer match the enlarged target.
    /// </summary>
    const int SUPERSAMPLE = 2;

    public static void Sheet(IReadOnlyList<AvatarModel> avatars, string path)
    {
        const int cell = 280, height = 640;
        // One scale for the whole sheet keeps the avatars' relative heights. The tallest spans 610
        // of the 640 pixels, starting 12 above the bottom.
        var tallest = avatars.Max(a => Top(a));
        Render(path, cell * 2 * avatars.Count, height, r =>
        {
            for (int i = 0; i < avatars.Count; i++)
            {
                var scene = new PosedAvatar(avatars[i], Pose(avatars[i]), []);
                float scale = (height - 30) / tallest;
                // Each avatar takes two neighbouring columns: the second view of avatar 1 is
                // column 3, centred at 280 * 3 + 140 = 980.
                for (int view = 0; view < 2; view++)
                    scene.Draw(r, new Vector2(cell * (2 * i + view) + cell / 2f, 12) * SUPERSAMPLE, scale * SUPERSAMPLE, view * 35f, float.MinValue, screen: 720 * SUPERSAMPLE);
            }
        });
    }

    // The player in each of her hair and body variants, one column each.
    public static void Variants(AvatarModel player, string path)
    {
        var hair = Children(player, "Hair");
        var body = Children(player, "Body");
        int columns = Math.Max(hair.Count, body.Count);
        const int cell = 240, height = 1200;
        // The loop below changes the caller's model, so its flags are remembered here and put back
        // after Render, which has run the callback by the time it returns.
        var hidden = player.Nodes.Select(n => n.Hidden).ToList();
        Render(path, cell * columns, height, r =>
        {
            for (int i = 0; i < columns; i++)
            {
                // The flags must be set before the PosedAvatar is built, as it leaves out hidden
                // nodes then. The shorter list wraps round: with 3 hairs and 2 bodies, the third
                // column shows the third hair on the first body.
                foreach (var n in hair) player.Nodes[n].Hidden = n != hair[i % hair.Count];
                foreach (var n in body) player.Nodes[n].Hidden = n != body[i % body.Count];
                // Three-quarter front above, three-quarter back below.
                var scene = new PosedAvatar(player, Pose(player), []);
                // Y runs upwards, so adding half the height puts this view in the upper half.
                scene.Draw(r, new Vector2(cell * i + cell / 2f, height / 2f + 12) * SUPERSAMPLE, (height / 2f - 30) / Top(player) * SUPERSAMPLE, 30f, float.MinValue, screen: 720 * SUPERSAMPLE);
                scene.Draw(r, new Vector2(cell * i + cell / 2f, 12) * SUPERSAMPLE, (height / 2f - 30) / Top(player) * SUPERSAMPLE, 150f, float.MinValue, screen: 720 * SUPERSAMPLE);
            }
        });
        for (int i = 0; i < hidden.Count; i++) player.Nodes[i].Hidden = hidden[i];
    }

    /// <summary>
    /// Direct children only, in node order, which is also the order of the columns.
    /// </summary>
    static List<int> Children(AvatarModel a, string group) =>
        Enumerable.Range(0, a.Nodes.Count).Where(i => a.Nodes[i].Parent == a.Find(group)).ToList();

    // One row per avatar: the neutral face, then every expression, blink and vowel.
    public static void Faces(IReadOnlyList<AvatarModel> avatars, string path)
    {
        // The empty name stands for no morph at all; the others are morph names set to full
        // weight.
        string[] faces = ["", "Joy", "Angry", "Sorrow", "Fun", "Surprised", "Sleep", "Extra", "Blink", "A", "I", "U", "E", "O"];
        const int cell = 240;
        Render(path, cell * faces.Length, cell * avatars.Count, r =>
        {
            for (int row = 0; row < avatars.Count; row++)
            {
                var a = avatars[row];
                var f = new Figure(Designs.Get(a.Id));
                for (int k = 0; k < faces.Length; k++)
                {
                    var scene = new PosedAvatar(a, Pose(a), faces[k].Length > 0 ? new() { [faces[k]] = 1 } : []);
                    // A cell covers 1.5 times f.h, centred 0.45 of it above f.Chin, so it shows
                    // from 0.3 below f.Chin to 1.2 above.
                    float scale = cell / (f.h * 1.5f);
                    float centre = f.Chin + 0.45f * f.h;
                    // Rows count from the bottom in the rasteriser.
                    float baseY = (avatars.Count - 1 - row) * cell + cell / 2f - centre * scale;
                    // The lower limit lies just under the cell's bottom edge and skips the body
                    // early; the clip keeps triangles out of neighbouring cells. With 3 avatars,
                    // row 0 takes Y from 480 to 720.
                    scene.Draw(r, new Vector2(k * cell + cell / 2f, baseY) * SUPERSAMPLE, scale * SUPERSAMPLE, 0, f.Chin - 0.35f * f.h, clip: new Vector4(k * cell, (avatars.Count - 1 - row) * cell, (k + 1) * cell, (avatars.Count - row) * cell) * SUPERSAMPLE, screen: 720 * SUPERSAMPLE);
                }
            }
        });
    }

    // One row per avatar: the head and shoulders from the front round to the back, to see the hair cover the scalp.
    public static void Heads(IReadOnlyList<AvatarModel> avatars, string path)
    {
        float[] yaws = [0, 60, 120, 150, 180, 210, 270];
        const int cell = 240;
        Render(path, cell * yaws.Length, cell * avatars.Count, r =>
        {
            for (int row = 0; row < avatars.Count; row++)
            {
                var a = avatars[row];
                var f = new Figure(Designs.Get(a.Id));
                // One posed avatar serves the whole row, since turning happens in Draw.
                var scene = new PosedAvatar(a, Pose(a), []);
                // A wider crop than for the faces: from 0.55 of f.h below f.Chin to 1.25 above.
                float scale = cell / (f.h * 1.8f);
                float centre = f.Chin + 0.35f * f.h;
                float baseY = (avatars.Count - 1 - row) * cell + cell / 2f - centre * scale;
                for (int k = 0; k < yaws.Length; k++)
                    scene.Draw(r, new Vector2(k * cell + cell / 2f, baseY) * SUPERSAMPLE, scale * SUPERSAMPLE, yaws[k], f.Chin - 0.6f * f.h, clip: new Vector4(k * cell, (avatars.Count - 1 - row) * cell, (k + 1) * cell, (avatars.Count - row) * cell) * SUPERSAMPLE, screen: 720 * SUPERSAMPLE);
            }
        });
    }

    /// <summary>
    /// A sheet of 280 by 640 is drawn at 560 by 1280, and shrinking it with linear filtering
    /// smooths the edges. The callback runs to its end before the bitmap is taken.
    /// </summary>
    static void Render(string path, int w, int h, Action<Rasteriser> draw)
    {
        var r = new Rasteriser(w * SUPERSAMPLE, h * SUPERSAMPLE);
        r.Clear(new SKColor(244, 238, 246), new SKColor(214, 210, 226));
        draw(r);
        using var big = r.ToBitmap();
        using var small = big.Resize(new SKImageInfo(w, h), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        using var data = small.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, data.ToArray());
    }


    /// <summary>
    /// The height of the "emotion" node serves as the avatar's height when fitting it to a cell, so
    /// the model needs a node of that name.
    /// </summary>
    static float Top(AvatarModel a) => a.Nodes[a.Find("emotion")].World.Y;

    // Arms down by the sides, a little forward.
    static Dictionary<int, Quaternion> Pose(AvatarModel a) => new()
    {
        [a.Bone("leftUpperArm")] = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -1.2f),
        [a.Bone("rightUpperArm")] = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 1.2f),
        [a.Bone("leftLowerArm")] = Quaternion.CreateFromAxisAngle(Vector3.UnitY, -0.25f),
        [a.Bone("rightLowerArm")] = Quaternion.CreateFromAxisAngle(Vector3.UnitY, 0.25f),
    };
}
