using System.Numerics;
using System.Runtime.InteropServices;
using Ruvo.Engine;
using Ruvo.Engine.Hosting;
using Ruvo.Engine.Imaging;
using Ruvo.Platform.Raylib;

namespace Ruvo.Window.Tests;

// Draws two toon figures in a window inside the test process and looks at the picture: the
// straight one as modelled, the other bent by its upper bone (skinned in the vertex shader)
// and swollen at the top by its morph target.
public sealed class CharacterRenderingFixture
{
    public PixelBuffer Picture { get; }
    public Camera Camera { get; }
    public CharacterTestFigure.Figure Straight { get; }
    public CharacterTestFigure.Figure Bent { get; }

    public CharacterRenderingFixture()
    {
        // GLFW reads the display from the process environment, which .NET's own copy does not reach.
        setenv("DISPLAY", XServer.EnsureDisplay(), 1);
        World.Reset();
        RenderSettings.ambientLight = new Color(0.2f, 0.2f, 0.25f);
        var light = new GameObject("Key");
        light.transform.position = new Vector3(-4f, 4.5f, 4f);
        light.transform.LookAt(new Vector3(0, 0.9f, 0));
        light.AddComponent<Light>().intensity = 0.9f;
        var cameraObject = new GameObject("Camera");
        cameraObject.transform.position = new Vector3(0, 0.9f, 4f);
        cameraObject.transform.LookAt(new Vector3(0, 0.9f, 0));
        Camera = cameraObject.AddComponent<Camera>();
        Camera.fieldOfView = 35f;
        Camera.nearClipPlane = 0.1f;
        Camera.farClipPlane = 50f;
        Camera.clearFlags = CameraClearFlags.SolidColor;
        Camera.backgroundColor = Color.Hex("#c8c8c8");
        Straight = CharacterTestFigure.Build("Straight", new Vector3(-0.7f, 0, 0), 0f, 0f);
        Bent = CharacterTestFigure.Build("Bent", new Vector3(0.5f, 0, 0), 60f, 100f);
        // Listed near first, so only sorting puts the far one underneath.
        Pane("NearGreen", new Vector3(-0.1f, 0.35f, 0.6f), new Color(0f, 1f, 0f, 0.6f));
        Pane("FarRed", new Vector3(-0.2f, 0.35f, -0.3f), new Color(1f, 0f, 0f, 0.6f));
        Pane("OverFigure", new Vector3(-0.7f, 1.2f, 0.5f), new Color(0f, 0f, 1f, 0.5f));
        CutoutCard();
        GlowCard();

        var shooter = new Shooter(frames: 3);
        int code = RaylibHost.Run(shooter, new WindowOptions { VSync = false, Hidden = true });
        Assert.True(code == RaylibHost.ExitOk && shooter.Picture is not null, $"window run failed ({code})");
        Picture = shooter.Picture!;
    }

    public static readonly Vector3 PaneOverlap = new(-0.15f, 0.35f, 0f);

    static void Pane(string name, Vector3 position, Color color)
    {
        var pane = new GameObject(name);
        pane.transform.position = position;
        pane.transform.localScale = new Vector3(0.3f, 0.3f, 0.3f);
        pane.AddComponent<MeshFilter>().sharedMesh = Mesh.CreateQuad();
        pane.AddComponent<MeshRenderer>().sharedMaterial = new Material("Unlit")
        {
            color = color, blendMode = MaterialBlendMode.Transparent, cullMode = CullMode.Off,
        };
    }

    public static readonly Vector3 CardCentre = new(-0.1f, 1.3f, 0f);
    public const float CardSize = 0.3f;

    // A toon card whose picture is clear on one half and solid on the other.
    static void CutoutCard()
    {
        var picture = new Texture2D(2, 1) { filterMode = FilterMode.Point };
        picture.SetPixel(0, 0, Color.clear);
        picture.SetPixel(1, 0, Color.white);
        picture.Apply();
        var card = new GameObject("Card");
        card.transform.position = CardCentre;
        card.transform.localScale = new Vector3(CardSize, CardSize, CardSize);
        card.AddComponent<MeshFilter>().sharedMesh = Mesh.CreateQuad();
        var material = new Material("VRM/MToon") { color = Color.Hex("#30c060"), blendMode = MaterialBlendMode.Cutout, cullMode = CullMode.Off, mainTexture = picture };
        material.SetColor("_ShadeColor", Color.Hex("#30c060"));
        card.AddComponent<MeshRenderer>().sharedMaterial = material;
    }

    public static readonly Vector3 GlowCentre = new(-1.45f, 1.4f, 0f);

    // A black toon card that glows blue through an emission map lit on one half only.
    static void GlowCard()
    {
        var map = new Texture2D(2, 1) { filterMode = FilterMode.Point };
        map.SetPixel(0, 0, Color.black);
        map.SetPixel(1, 0, Color.white);
        map.Apply();
        var card = new GameObject("GlowCard");
        card.transform.position = GlowCentre;
        card.transform.localScale = new Vector3(CardSize, CardSize, CardSize);
        card.AddComponent<MeshFilter>().sharedMesh = Mesh.CreateQuad();
        var material = new Material("VRM/MToon") { color = Color.black, cullMode = CullMode.Off };
        material.SetColor("_ShadeColor", Color.black);
        material.SetColor("_EmissionColor", new Color(0.1f, 0.3f, 1f));
        material.SetTexture("_EmissionMap", map);
        card.AddComponent<MeshRenderer>().sharedMaterial = material;
    }

    // Where a point of the world lands on the picture (rows counted from the top).
    public (int X, int Y) Project(Vector3 world)
    {
        var p = Camera.WorldToScreenPoint(world);
        return ((int)MathF.Round(p.X), (int)MathF.Round(Screen.ReferenceSize.Y - p.Y));
    }

    sealed class Shooter(int frames) : IFrameDriver
    {
        int _frame;
        public PixelBuffer? Picture { get; private set; }
        public bool QuitRequested => Picture is not null;
        public void BeforeFrame() => _frame++;

        public void AfterDraw()
        {
            if (_frame >= frames)
                Picture = GraphicsDevice.Current.CaptureScreen();
        }
    }

    [DllImport("libc")]
    static extern int setenv(string name, string value, int overwrite);
}

[Trait("Category", "Window")]
public sealed class CharacterRenderingWindowTests(CharacterRenderingFixture f) : IClassFixture<CharacterRenderingFixture>
{
    (int R, int G, int B) At((int X, int Y) p)
    {
        uint c = f.Picture.GetPixel(p.X, p.Y);
        return ((int)(c >> 24), (int)(c >> 16) & 0xFF, (int)(c >> 8) & 0xFF);
    }

    // The figure's pink (lit or shaded): red well above green.
    static bool Body((int R, int G, int B) c) => c.R > c.G + 40 && c.B > c.G;

    static bool Backdrop((int R, int G, int B) c) => Math.Abs(c.R - 0xc8) < 12 && Math.Abs(c.G - 0xc8) < 12 && Math.Abs(c.B - 0xc8) < 12;

    Vector3 OnUpperBone(float x, float y) => Vector3.Transform(new Vector3(x, y, 0), f.Bent.Upper.localToWorldMatrix);

    [Fact]
    public void The_upper_bone_bends_the_top_half_and_the_morph_swells_it()
    {
        var top = OnUpperBone(0, CharacterTestFigure.Height - CharacterTestFigure.Joint - 0.1f);
        Assert.True(Body(At(f.Project(top))), $"bent top at {f.Project(top)}: {At(f.Project(top))}");
        // Where the top would be unbent there is only backdrop.
        var unbent = new Vector3(0.5f, CharacterTestFigure.Height - 0.1f, 0);
        Assert.True(Backdrop(At(f.Project(unbent))), $"unbent top at {f.Project(unbent)}: {At(f.Project(unbent))}");
        // Half a radius beyond the modelled surface: inside only when the morph moved it out.
        var swollen = OnUpperBone(CharacterTestFigure.Radius * 1.5f, CharacterTestFigure.Height - CharacterTestFigure.Joint - 0.1f);
        Assert.True(Body(At(f.Project(swollen))), $"swollen rim at {f.Project(swollen)}: {At(f.Project(swollen))}");
        var unswollen = new Vector3(-0.7f + CharacterTestFigure.Radius * 1.5f, CharacterTestFigure.Height - 0.1f, 0);
        Assert.False(Body(At(f.Project(unswollen))), "the straight figure has no morph weight");
    }

    [Fact]
    public void Blended_surfaces_draw_over_opaque_ones_farthest_first()
    {
        // Green over red: the near pane was drawn last although it was created first.
        var overlap = At(f.Project(CharacterRenderingFixture.PaneOverlap));
        Assert.True(overlap.G > overlap.R + 30 && overlap.R > 40, $"overlap {overlap}");
        // The pane in front of the figure lets its pink through.
        var over = At(f.Project(new Vector3(-0.7f, 1.2f, 0.5f)));
        Assert.True(over.B > 150 && over.R > 80, $"pane over the figure {over}");
    }

    [Fact]
    public void A_cutout_surface_drops_its_clear_half_and_draws_the_rest_solid()
    {
        var quarter = new Vector3(CharacterRenderingFixture.CardSize / 4, 0, 0);
        var a = At(f.Project(CharacterRenderingFixture.CardCentre + quarter));
        var b = At(f.Project(CharacterRenderingFixture.CardCentre - quarter));
        static bool Green((int R, int G, int B) c) => c.G > c.R + 60 && c.G > c.B + 30;
        Assert.True(Green(a) != Green(b), $"one half green, the other not: {a} and {b}");
        Assert.True(Backdrop(Green(a) ? b : a), $"the clear half shows the backdrop: {(Green(a) ? b : a)}");
    }

    [Fact]
    public void An_emission_map_lights_only_its_own_half_of_a_surface()
    {
        var quarter = new Vector3(CharacterRenderingFixture.CardSize / 4, 0, 0);
        var a = At(f.Project(CharacterRenderingFixture.GlowCentre + quarter));
        var b = At(f.Project(CharacterRenderingFixture.GlowCentre - quarter));
        static bool Glow((int R, int G, int B) c) => c.B > 200 && c.B > c.R + 120;
        static bool Dark((int R, int G, int B) c) => c.R + c.G + c.B < 150;
        Assert.True(Glow(a) != Glow(b), $"one half glows, the other not: {a} and {b}");
        Assert.True(Dark(Glow(a) ? b : a), $"the unlit half stays dark: {(Glow(a) ? b : a)}");
    }

    [Fact]
    public void A_row_across_the_straight_figure_reads_outline_shade_lit_outline()
    {
        var (left, y) = f.Project(new Vector3(-0.7f + CharacterTestFigure.Radius + 0.06f, 0.5f, 0));
        var (right, _) = f.Project(new Vector3(-0.7f - CharacterTestFigure.Radius - 0.06f, 0.5f, 0));
        var row = Enumerable.Range(left, right - left).Select(x => At((x, y))).ToList();
        int first = row.FindIndex(Body), last = row.FindLastIndex(Body);
        Assert.True(first > 0 && last > first, "the figure crosses the row");

        // A dark outline right outside the body on both sides, a few pixels wide.
        static bool Dark((int R, int G, int B) c) => c.R + c.G + c.B < 120;
        Assert.Contains(row.Take(first).TakeLast(6), Dark);
        Assert.Contains(row.Skip(last + 1).Take(6), Dark);
        Assert.True(row.Skip(last + 1).Take(12).Count(Dark) < 12, "the outline is a line, not a smear");

        // The key light comes from the right of the picture: the left edge is in the shade colour,
        // clearly darker than the lit middle, with a step (not a ramp) between them.
        static int Luma((int R, int G, int B) c) => c.R * 3 + c.G * 6 + c.B;
        var body = row.Skip(first).Take(last - first + 1).Select(Luma).ToList();
        int shade = body.Take(3).Max(), lit = body.Skip(body.Count / 2).Take(5).Min();
        Assert.True(lit > shade * 1.3, $"lit {lit} against shade {shade}");
        int midTones = body.Count(l => l > shade + (lit - shade) / 4 && l < lit - (lit - shade) / 4);
        Assert.True(midTones <= body.Count / 5, $"{midTones} of {body.Count} pixels between the two tones");
    }
}
