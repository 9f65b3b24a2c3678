/*
 * Poses each generated avatar, rasterises it into small pictures that record which part of the
 * model covers each pixel, and counts pixels of the wrong part. The models are built once, on
 * first use, and shared by the theories, which run once per character. ClipPoses turns the
 * animation text files into bone rotations; the clothes test goes through those poses and draws
 * the whole figure with Draw, while the hair and eye tests take StandingPose and draw the head
 * with CloseUp.
 */
using System.Globalization;
using System.Numerics;
using System.Runtime.CompilerServices;
using Ruvo.ContentGen.Avatars;
using Ruvo.ContentGen.Preview;
using Xunit.Abstractions;

namespace Ruvo.ContentGen.Tests;

// Every avatar rendered in the key poses of every clip the game plays: no body skin shows where
// its clothes are, and no background shows through its hair.
public class CoverageTests(ITestOutputHelper output)
{
    static readonly string[] Cast = ["player", "ceo", "kim", "jun", "on", "min", "ah", "sol", "yeon"];
    /// <summary>
    /// xUnit makes a new object of this class for each case, so the models are static to be built
    /// once. Characters are built in parallel, so Build must not rely on shared state that it
    /// changes.
    /// </summary>
    static readonly Lazy<Dictionary<string, AvatarModel>> Avatars = new(() =>
        Cast.AsParallel().ToDictionary(id => id, id => AvatarGenerator.Build(Designs.Get(id), null, "")));

    public static TheoryData<string> Ids => [.. Cast];

    [Theory]
    [MemberData(nameof(Ids))]
    public void Body_skin_never_shows_inside_the_clothes(string id)
    {
        var a = Avatars.Value[id];
        int body = a.Find(id + "_body");
        int[] skin = [PosedAvatar.Part(body, 0), PosedAvatar.Part(body, 2), PosedAvatar.Part(body, 3)];
        int[] clothes = [PosedAvatar.Part(body, AvatarGenerator.TOP_SLOT), PosedAvatar.Part(body, AvatarGenerator.PANTS_SLOT)];
        int worst = 0, clothed = 0;
        string where = "";
        foreach (var (clip, time, pose) in ClipPoses(a))
            foreach (float yaw in new[] { 0f, 90f, 180f })
            {
                var posed = new PosedAvatar(a, pose, []);
                var all = Draw(posed, a, yaw, null);
                // The clothes drawn alone show where cloth would be with nothing in front of it.
                // Skin at the same pixel of the full picture is therefore skin lying in front of
                // cloth.
                var mask = Draw(posed, a, yaw, p => clothes.Contains(p));
                int through = 0, cloth = 0;
                for (int y = 0; y < HEIGHT; y++)
                    for (int x = 0; x < WIDTH; x++)
                    {
                        if (!clothes.Contains(mask.PartAt(x, y))) continue;
                        cloth++;
                        if (skin.Contains(all.PartAt(x, y))) through++;
                    }
                // The largest clothed area over the views sets the limit, not the area in the
                // worst view: with 20000 pixels of clothes, up to 500 of skin pass.
                clothed = Math.Max(clothed, cloth);
                if (through > worst) (worst, where) = (through, $"{clip} at {time}s, from {yaw}°");
            }
        output.WriteLine($"{id}: at most {worst} skin pixels inside {clothed} of clothes ({where})");
        // Pixels along a collar's inner edge are the neck in front of the collar's back, and a
        // deep knee bend seen from the side still shows a sliver of knee.
        Assert.True(worst <= clothed / 40, $"{id}: {worst} skin pixels inside the clothes in {where}");
    }

    [Theory]
    [MemberData(nameof(Ids))]
    public void No_background_shows_through_the_hair(string id)
    {
        var a = Avatars.Value[id];
        var f = new Figure(Designs.Get(id));
        int hairNode = a.Find(id + "_hair");
        int worst = 0, most = 0;
        foreach (float yaw in new[] { 0f, 45f, 90f, 150f, 180f, 270f })
        {
            var r = CloseUp(a, [], yaw, f.h * 2.2f, f.Chin + 0.2f * f.h, f.Chin - 0.6f * f.h);
            // Dividing by 64 takes the node out of a part number. The part must also be at least
            // 0, since -1 / 64 is 0 in C# and a negative value would pass for node 0. Outside the
            // picture there is no hair, so its edge encloses nothing.
            bool Hair(int x, int y) => x >= 0 && y >= 0 && x < HEAD && y < HEAD && r.PartAt(x, y) / 64 == hairNode && r.PartAt(x, y) >= 0;
            bool Near(int x, int y, int dx, int dy)
            {
                for (int k = 1; k <= REACH; k++) if (Hair(x + dx * k, y + dy * k)) return true;
                return false;
            }
            int holes = 0, hair = 0;
            for (int y = 0; y < HEAD; y++)
                for (int x = 0; x < HEAD; x++)
                {
                    if (Hair(x, y)) hair++;
                    // A background pixel is a hole when hair lies within REACH pixels on all four
                    // sides; hair on three sides, as under a fringe, is not enough.
                    if (r.PartAt(x, y) == Rasteriser.NONE && Near(x, y, 1, 0) && Near(x, y, -1, 0) && Near(x, y, 0, 1) && Near(x, y, 0, -1)) holes++;
                }
            worst = Math.Max(worst, holes);
            most = Math.Max(most, hair);
        }
        output.WriteLine($"{id}: at most {worst} background pixels enclosed by {most} of hair");
        // Only the notches between the points of spiky locks: a strand gap would be hundreds.
        Assert.True(worst <= most / 200, $"{id}: {worst} background pixels show through the hair");
    }

    // Closed, smiling and sleeping, the lids hide the whole eye; open, the eyes show.
    [Theory]
    [MemberData(nameof(Ids))]
    public void Closed_lids_cover_the_whole_eye(string id)
    {
        var a = Avatars.Value[id];
        var f = new Figure(Designs.Get(id));
        int eyes = PosedAvatar.Part(a.Find("Face"), 0);
        int Showing(string expression, float yaw)
        {
            var r = CloseUp(a, expression.Length > 0 ? new() { [expression] = 1 } : [], yaw, f.h * 0.9f, f.EyeY, f.Chin);
            int n = 0;
            for (int y = 0; y < HEAD; y++)
                for (int x = 0; x < HEAD; x++)
                    if (r.PartAt(x, y) == eyes) n++;
            return n;
        }
        foreach (float yaw in new[] { 0f, 35f, -35f })
        {
            // This guards the zero checks below: with a wrong part number or an empty picture they
            // would pass without an eye being drawn.
            Assert.True(Showing("", yaw) > 100, $"{id}: the open eyes do not show");
            foreach (var closed in new[] { "Blink", "Sleep", "Joy" })
                Assert.True(Showing(closed, yaw) == 0, $"{id}: {Showing(closed, yaw)} pixels of eye show under the lids in {closed} from {yaw}°");
        }
    }

    // A square picture of the standing avatar, `span` metres across, centred on the height `centre`,
    // leaving out what lies wholly below `below`.
    static Rasteriser CloseUp(AvatarModel a, Dictionary<string, float> morphs, float yaw, float span, float centre, float below)
    {
        var r = new Rasteriser(HEAD, HEAD);
        float scale = HEAD / span;
        // The origin is placed so that the height `centre` falls on the middle row. With a span of
        // 0.5 m the scale is 400 pixels a metre, so for a centre of 1.5 the origin is 100 - 600 =
        // -500, and 1.5 * 400 - 500 = 100.
        new PosedAvatar(a, StandingPose(a), morphs).Draw(r, new Vector2(HEAD / 2f, HEAD / 2f - centre * scale), scale, yaw, below);
        return r;
    }

    const int WIDTH = 200, HEIGHT = 420, HEAD = 200, REACH = 10;

    static Rasteriser Draw(PosedAvatar posed, AvatarModel a, float yaw, Func<int, bool>? only)
    {
        var r = new Rasteriser(WIDTH, HEIGHT);
        // The height comes from the model, not the pose, so the scale stays the same from clip to
        // clip, with 10 pixels left free at either end.
        float top = a.Nodes[a.Find("emotion")].World.Y;
        posed.Draw(r, new Vector2(WIDTH / 2f, 10), (HEIGHT - 20) / top, yaw, float.MinValue, only: only);
        return r;
    }

    static string ClipDir([CallerFilePath] string here = "") => Path.Combine(Path.GetDirectoryName(here)!, "..", "..", "content", "Animation");

    /// <summary>
    /// ClipPoses is lazy and yields times in rising order, so this is the earliest key of `stand`,
    /// and reading stops there. Without that clip First throws.
    /// </summary>
    static Dictionary<int, Quaternion> StandingPose(AvatarModel a) => ClipPoses(a).First(p => p.Clip == "stand").Pose;

    // The pose at every key time of every clip in content/Animation: Euler degrees away from the
    // rest pose, applied Z, then X, then Y, as the game reads them.
    static IEnumerable<(string Clip, float Time, Dictionary<int, Quaternion> Pose)> ClipPoses(AvatarModel a)
    {
        foreach (var file in Directory.GetFiles(ClipDir(), "*.txt").Order())
        {
            var tracks = new Dictionary<string, List<(float T, Vector3 V)>>();
            foreach (var raw in File.ReadLines(file))
            {
                var line = raw.Trim();
                if (line.Length == 0 || line.StartsWith('#') || line.StartsWith("clip ", StringComparison.Ordinal)) continue;
                int space = line.IndexOf(' ');
                // After the bone name come keys split by bars, such as `arm 0:0 0 0|0.5:10 0 0`:
                // the time before the colon, three angles after it.
                var keys = line[space..].Split('|').Select(k =>
                {
                    var parts = k.Split(':');
                    var v = parts[1].Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(s => float.Parse(s, CultureInfo.InvariantCulture)).ToArray();
                    return (float.Parse(parts[0], CultureInfo.InvariantCulture), new Vector3(v[0], v[1], v[2]));
                }).ToList();
                tracks[line[..space]] = keys;
            }
            // The times of all tracks are merged, so a bone with no key at one of them still gets
            // an angle, interpolated by At.
            foreach (float t in tracks.Values.SelectMany(k => k.Select(key => key.T)).Distinct().Order())
            {
                var pose = new Dictionary<int, Quaternion>();
                foreach (var (bone, keys) in tracks)
                {
                    int node = a.Bone(char.ToLowerInvariant(bone[0]) + bone[1..]);
                    if (node < 0) continue;
                    var e = At(keys, t) * (MathF.PI / 180);
                    pose[node] = Quaternion.CreateFromYawPitchRoll(e.Y, e.X, e.Z);
                }
                yield return (Path.GetFileNameWithoutExtension(file), t, pose);
            }
        }
    }

    /// <summary>
    /// Keys must be in rising time order, with at least one. Before the first and after the last
    /// the nearest value holds; between two it is linear: from 0 at 0 s to 10 at 0.5 s, 0.25 s
    /// gives 5.
    /// </summary>
    static Vector3 At(List<(float T, Vector3 V)> keys, float t)
    {
        if (t <= keys[0].T) return keys[0].V;
        for (int i = 1; i < keys.Count; i++)
            if (t <= keys[i].T) return Vector3.Lerp(keys[i - 1].V, keys[i].V, (t - keys[i - 1].T) / MathF.Max(keys[i].T - keys[i - 1].T, 1e-6f));
        return keys[^1].V;
    }
}
