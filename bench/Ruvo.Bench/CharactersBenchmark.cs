using System.Diagnostics;
using System.Numerics;
using Ruvo.DevScenes.Characters;
using Ruvo.Engine;
using Ruvo.Engine.Hosting;
using Ruvo.Engine.UI;
using Ruvo.Game.Characters.Animation;
using Ruvo.Game.Ui;
using Ruvo.Game.Ui.Stage;
using Ruvo.Platform.Raylib;
using Ruvo.Vrm;
using static Ruvo.Engine.UI.UIBuilder;

namespace Ruvo.Bench;

// Avatars in the window (DISPLAY must point at a display; Xvfb works), vsync off:
// - upload: every avatar of the bundle loaded and drawn once; the time its first frame spends
//   copying meshes and pictures into graphics memory (median of five window runs);
// - stage: two of them talking on the lit stage with a dialogue box over it, frame times, and
//   what a frame sends the driver (mesh draws, triangles, vertices; outlines count again), and
//   the CPU time a frame costs the main thread and the rasteriser's threads, which a busy
//   machine disturbs far less than the frame times.
// RUVO_SKINNING=cpu runs the same with skinning on the CPU, for comparison.
static class CharactersBenchmark
{
    const int UploadRuns = 5, WarmFrames = 60, MeasuredFrames = 1200;

    public static void Run()
    {
        Log.WriteToConsole = false;
        var roster = Roster(out var from);
        if (roster.Count == 0)
        {
            Console.WriteLine("characters: no avatars found (build the game first, or check ../shared/testdata/vrm)");
            return;
        }
        Font.Default = LoadFont();
        string skinning = string.Equals(Environment.GetEnvironmentVariable("RUVO_SKINNING"), "cpu", StringComparison.OrdinalIgnoreCase) ? "CPU" : "GPU";

        var meshMs = new List<double>();
        var textureMs = new List<double>();
        int meshes = 0, textures = 0;
        for (int run = 0; run < UploadRuns; run++)
        {
            var driver = new Frames(1, () => GpuUploadStats.Reset());
            if (!Show(roster, roster.Count, driver))
                return;
            meshMs.Add(driver.MeshMs);
            textureMs.Add(driver.TextureMs);
            (meshes, textures) = (driver.MeshCount, driver.TextureCount);
        }
        Console.WriteLine($"characters: upload of {roster.Count} avatars from {from} ({meshes} meshes, {textures} pictures): "
            + $"median meshes {Stats.F(Stats.Median(meshMs))} ms + pictures {Stats.F(Stats.Median(textureMs))} ms over {UploadRuns} runs");

        var stage = new Frames(WarmFrames + MeasuredFrames, null);
        if (!Show(roster, 2, stage))
            return;
        var times = stage.Times.Skip(WarmFrames).ToList();
        double median = Stats.Median(times);
        Console.WriteLine($"characters: two avatars on stage with a dialogue box, 1280x720, vsync off, {skinning} skinning: "
            + $"median frame {Stats.F(median)} ms ({1000 / median:0} fps), p95 {Stats.F(Stats.Percentile(times, 0.95))} ms over {times.Count} frames; "
            + $"{stage.Draws} mesh draws, {stage.Triangles} triangles, {stage.Vertices} vertices a frame; "
            + $"CPU a frame: main thread {Stats.F(stage.Cpu.Main)} ms, rasteriser {Stats.F(stage.Cpu.Raster)} ms");
    }

    static List<CharacterRoster.Entry> Roster(out string from)
    {
        var built = Path.Combine(Path.GetDirectoryName(Repo.GameDll)!, "content");
        foreach (var root in new[] { built, Repo.Content })
        {
            var entries = CharacterRoster.Read(root).Where(e => File.Exists(e.Path)).ToList();
            if (entries.Count > 0)
            {
                from = "the bundle";
                return entries;
            }
        }
        from = "the shared test file";
        var testdata = Path.Combine(Repo.Root, "..", "shared", "testdata", "vrm");
        return Directory.Exists(testdata)
            ? Directory.GetFiles(testdata, "*.vrm").Select((f, i) => new CharacterRoster.Entry(i == 0 ? "player" : "on", f)).ToList()
            : [];
    }

    static Font? LoadFont()
    {
        const string nanum = "/usr/share/fonts/truetype/nanum/NanumGothic.ttf";
        return File.Exists(nanum) ? Font.Load(nanum) : null;
    }

    // A fresh world with `count` avatars (the rest of the roster is not loaded) on the stage.
    static bool Show(List<CharacterRoster.Entry> roster, int count, Frames driver)
    {
        World.Reset();
        Resources.Root = Repo.Content;
        var stage = new GameObject("Stage");
        ViewerStage.Build(stage.transform);
        var camera = new GameObject("Camera").AddComponent<Camera>();
        camera.fieldOfView = 30f;
        camera.nearClipPlane = 0.1f;
        camera.farClipPlane = 60f;
        camera.clearFlags = CameraClearFlags.SolidColor;
        camera.transform.position = new Vector3(0, 1.3f, 4.2f);
        camera.transform.LookAt(new Vector3(0, 1.05f, 0));

        for (int i = 0; i < count; i++)
        {
            var entry = roster[i % roster.Count];
            if (!VrmLoader.TryLoad(entry.Path, out var avatar, out var error))
            {
                Console.WriteLine($"characters: {error}");
                return false;
            }
            float x = count <= 2 ? (i == 0 ? 0.6f : -0.6f) : (i - (count - 1) / 2f) * 0.75f;
            avatar.transform.position = new Vector3(x, 0, 0);
            CharacterAnimator.Setup(avatar.gameObject, entry.Id);
            avatar.gameObject.AddComponent<Talker>().avatar = avatar;
        }
        DialogueBox();
        int code = RaylibHost.Run(driver, new WindowOptions { VSync = false });
        if (code != RaylibHost.ExitOk)
            Console.WriteLine($"characters: the window did not run (exit {code}; is DISPLAY set?)");
        return code == RaylibHost.ExitOk;
    }

    static void DialogueBox()
    {
        var canvas = Canvas("Dialogue");
        var root = (RectTransform)canvas.transform;
        var panel = UISprites.RoundedPanel(20);
        var box = Rect(root, "Box", new Vector2(0, 24), new Vector2(1180, 190), Bottom);
        Image(box, Color.white.WithAlpha(0.92f), panel);
        var tag = Rect(box, "NameTag", new Vector2(32, 22), new Vector2(150, 44), TopLeft);
        Image(tag, Color.Hex("#ff7ba5"), panel);
        Label(Stretch(tag, "Name"), "가온", 24, Color.white, TextAnchor.MiddleCenter);
        Label(Rect(box, "Line", new Vector2(40, -40), new Vector2(1100, 120), TopLeft),
            "오늘 연습은 여기까지! 내일 아침 여덟 시에 다시 모이자. 늦으면 알지? 다 같이 떡볶이 사 주기로 한 거.", 26, Color.Hex("#2a2340"), TextAnchor.UpperLeft);
    }

    // Talks through the vowels so the face mesh's morphs change every frame, as in a dialogue.
    sealed class Talker : Behaviour
    {
        static readonly string[] Vowels = ["A", "I", "U", "E", "O"];
        public VrmAvatar avatar = null!;
        float _t;

        void Update()
        {
            _t += Time.deltaTime;
            int step = (int)(_t / 0.15f);
            for (int v = 0; v < Vowels.Length; v++)
                avatar.expressions.SetWeight(Vowels[v], v == step % Vowels.Length ? MathF.Sin((_t / 0.15f - step) * MathF.PI) : 0f);
        }
    }

    sealed class Frames(int count, Action? beforeFirst) : IFrameDriver
    {
        int _frame;
        long _last;
        public readonly List<double> Times = [];
        public double MeshMs, TextureMs;
        public int MeshCount, TextureCount;
        public int Draws, Triangles, Vertices;
        ThreadTimes _start = new();
        public ThreadTimes Cpu { get; private set; } = new();

        public bool QuitRequested => _frame >= count;

        public void BeforeFrame()
        {
            long now = Stopwatch.GetTimestamp();
            if (_last != 0)
                Times.Add(Stopwatch.GetElapsedTime(_last, now).TotalMilliseconds);
            _last = now;
            if (_frame == 0)
                beforeFirst?.Invoke();
            if (_frame == WarmFrames)
                _start = ThreadTimes.Now();
            if (_frame == count - 1 && count > WarmFrames)
                Cpu = ThreadTimes.Now().Since(_start, count - 1 - WarmFrames);
        }

        public void AfterDraw()
        {
            if (_frame == 0)
                (MeshMs, TextureMs, MeshCount, TextureCount) = (GpuUploadStats.MeshMilliseconds, GpuUploadStats.TextureMilliseconds, GpuUploadStats.Meshes, GpuUploadStats.Textures);
            // The frame before this one, the last one counted in full.
            (Draws, Triangles, Vertices) = (RenderStats.Draws, RenderStats.Triangles, RenderStats.Vertices);
            _frame++;
        }
    }
}
