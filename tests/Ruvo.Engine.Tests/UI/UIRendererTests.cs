/*
 * Checks the draw list that the UI hierarchy turns into: which items are present, in what order,
 * and with which corners, clips, colours and texture coordinates. Tests build a small hierarchy
 * through UITestScene, call Draw() and compare the items. Layout positions are measured from the
 * centre of a 1280x720 screen with y up, while the list holds pixels from the top left with y
 * down, so a layout point (x, y) lands at (640 + x, 360 - y). A quad's corners run p0 top left, p1
 * top right, p2 bottom right, p3 bottom left, as seen before any rotation.
 */
using System.Numerics;
using Ruvo.Engine.UI;

namespace Ruvo.Engine.Tests.UI;

public sealed class UIRendererTests
{
    static readonly Color Red = Color.red, Green = Color.green, Blue = Color.blue, White = Color.white;
    static readonly Color Yellow = new(1, 1, 0);

    /// <summary>
    /// Gives the colours in draw order, so a test can recognise each image by its colour and read
    /// off what covers what. Glyphs and clip items are left out.
    /// </summary>
    static List<Color> QuadColors(UIDrawList list)
    {
        var colors = new List<Color>();
        foreach (var item in list.Items)
            if (item.kind == UIDrawKind.Quad)
                colors.Add(item.color);
        return colors;
    }

    [Fact]
    public void CanvasesDrawBySortingOrderAndTheirChildrenInHierarchyOrder()
    {
        var scene = new UITestScene();
        // The fixture's own canvas is switched off so that the canvases made here are the ones
        // compared.
        scene.canvas.enabled = false;
        var front = UITestScene.NewCanvas("Front", 3);
        var back = UITestScene.NewCanvas("Back", 1);
        var parent = UITestScene.Image("Parent", front.transform, Vector2.Zero, new Vector2(200, 200), Red);
        UITestScene.Image("Child", parent.transform, Vector2.Zero, new Vector2(50, 50), Green);
        UITestScene.Image("Sibling", front.transform, new Vector2(300, 0), new Vector2(50, 50), Blue);
        UITestScene.Image("Back", back.transform, Vector2.Zero, new Vector2(50, 50), White);
        // A nested canvas sorted on its own lands between the two root canvases...
        var popup = GameObject.CreateUI("Popup", parent.transform).AddComponent<Canvas>();
        popup.overrideSorting = true;
        popup.sortingOrder = 2;
        UITestScene.Image("Popup image", popup.transform, Vector2.Zero, new Vector2(20, 20), Yellow);
        // ...one without its own sorting draws in place, and a disabled one not at all.
        var inline = GameObject.CreateUI("Inline", front.transform).AddComponent<Canvas>();
        UITestScene.Image("Inline image", inline.transform, Vector2.Zero, new Vector2(20, 20), Red);
        var hidden = GameObject.CreateUI("Hidden", front.transform).AddComponent<Canvas>();
        hidden.enabled = false;
        UITestScene.Image("Hidden image", hidden.transform, Vector2.Zero, new Vector2(20, 20), Green);

        var colors = QuadColors(UITestScene.Draw());

        // White is Back at order 1, although it was created after Front, and Yellow is the popup
        // at order 2, although it hangs under Parent. Then comes Front at order 3: Parent, its
        // Child, Sibling, and the inline image, which is the second Red.
        Assert.Equal([White, Yellow, Red, Green, Blue, Red], colors);
    }

    /// <summary>
    /// The parent's centre is at screen (740, 360). The image's top left corner (-50, 25) doubles
    /// to (-100, 50), turns a quarter counterclockwise to (-50, -100) and, with y flipped, lands at
    /// (690, 460). A missing flip or a wrong order of scale and rotation would move the corners.
    /// </summary>
    [Fact]
    public void QuadsGoThroughRotationAndScaleToTopLeftScreenPixels()
    {
        var scene = new UITestScene();
        var parent = UITestScene.Rect("Parent", scene.Root, new Vector2(100, 0), new Vector2(10, 10));
        parent.localEulerAngles = new Vector3(0, 0, 90);
        parent.localScale = new Vector3(2, 2, 1);
        UITestScene.Image("Image", parent, Vector2.Zero, new Vector2(100, 50));

        var q = UITestScene.Draw().Items[0];

        AssertNear(new Vector2(690, 460), q.p0);
        AssertNear(new Vector2(690, 260), q.p1);
        AssertNear(new Vector2(790, 260), q.p2);
        AssertNear(new Vector2(790, 460), q.p3);
    }

    [Fact]
    public void AStretchedRootChildCoversTheScreen()
    {
        var scene = new UITestScene();
        // The zero size does not matter, because Fill makes the rect follow its parent.
        var image = UITestScene.Image("Backdrop", scene.Root, Vector2.Zero, Vector2.Zero);
        image.rectTransform.Fill();

        var q = UITestScene.Draw().Items[0];

        AssertNear(Vector2.Zero, q.p0);
        AssertNear(new Vector2(1280, 720), q.p2);
    }

    [Fact]
    public void ScrollViewsClipTheirContentAndSkipRowsScrolledAway()
    {
        var scene = new UITestScene();
        var scroll = UITestScene.ScrollView(scene.Root, contentHeight: 1000);
        for (int i = 0; i < 10; i++)
            UITestScene.Row(scroll, fromTop: 50 + 100 * i);
        // The content can travel 800 px, and half of that is 400.
        scroll.verticalNormalizedPosition = 0.5f; // content moved up by 400

        var items = UITestScene.Draw().Items.ToArray();

        // The first quad is the view's own background, drawn before the clip is pushed. Of the ten
        // rows two remain, and the pop must follow them so that the clip does not reach later
        // items.
        Assert.Equal([UIDrawKind.Quad, UIDrawKind.PushClip, UIDrawKind.Quad, UIDrawKind.Quad, UIDrawKind.PopClip],
            items.Select(i => i.kind));
        // The view is 300x200 around the centre: 640 - 150 = 490 and 360 - 100 = 260.
        Assert.Equal(new Rect(490, 260, 300, 200), items[1].clip);
        // The bottom edges of rows 4 and 5; row 3 ends 10 px above the view, row 6 starts 10 px below.
        Assert.Equal([350f, 450f], items[2..4].Select(i => MathF.Round(i.p3.Y)));
    }

    [Fact]
    public void NestedClipsIntersect()
    {
        var scene = new UITestScene();
        var outer = UITestScene.Rect("Outer", scene.Root, Vector2.Zero, new Vector2(200, 200));
        outer.gameObject.AddComponent<RectMask2D>();
        var inner = UITestScene.Rect("Inner", outer, new Vector2(100, 0), new Vector2(100, 100));
        inner.gameObject.AddComponent<RectMask2D>();
        UITestScene.Image("Image", inner, Vector2.Zero, new Vector2(80, 80));

        var clips = UITestScene.Draw().Items.ToArray().Where(i => i.kind == UIDrawKind.PushClip).Select(i => i.clip);

        // Outer covers x 540..740 and y 260..460, inner x 690..790 and y 310..410. The second clip
        // is their overlap, 50 px wide and 100 px high, and not the inner rect itself.
        Assert.Equal([new Rect(540, 260, 200, 200), new Rect(690, 310, 50, 100)], clips);
    }

    /// <summary>
    /// The group sits two levels above the image, with a plain rect between them, so its alpha has
    /// to be carried down: 0.5 * 0.8 = 0.4. A negative expected value means that no quad may be
    /// drawn.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.8f, 0.4f)]
    [InlineData(1f, 0.8f, 0.8f)]
    [InlineData(0f, 1f, -1f)] // fully faded: nothing drawn
    public void CanvasGroupAlphaMultipliesIntoEverythingBelow(float groupAlpha, float imageAlpha, float expected)
    {
        var scene = new UITestScene();
        var panel = UITestScene.Rect("Panel", scene.Root, Vector2.Zero, new Vector2(200, 200));
        panel.gameObject.AddComponent<CanvasGroup>().alpha = groupAlpha;
        var inner = UITestScene.Rect("Inner", panel, Vector2.Zero, new Vector2(200, 200));
        UITestScene.Image("Image", inner, Vector2.Zero, new Vector2(50, 50), Color.white.WithAlpha(imageAlpha));

        var colors = QuadColors(UITestScene.Draw());

        if (expected < 0)
            Assert.Empty(colors);
        else
            Assert.Equal(expected, Assert.Single(colors).a, 4);
    }

    [Fact]
    public void HiddenThingsAreNotDrawn()
    {
        var scene = new UITestScene();
        UITestScene.Image("Disabled", scene.Root, Vector2.Zero, new Vector2(50, 50)).enabled = false;
        var inactive = UITestScene.Image("Inactive", scene.Root, Vector2.Zero, new Vector2(50, 50));
        UITestScene.Image("Under inactive", inactive.transform, Vector2.Zero, new Vector2(50, 50));
        inactive.gameObject.SetActive(false);
        // The centre is 2000 px to the right, far beyond the 640 px to the screen's edge, so the
        // image is left out of the list and not merely invisible.
        UITestScene.Image("Off screen", scene.Root, new Vector2(2000, 0), new Vector2(50, 50));
        // Objects created inside an asset scope are templates: their canvas is enabled but does
        // not draw.
        using (World.Current.AssetScope())
        {
            var template = GameObject.CreateUI("Template").AddComponent<Canvas>();
            UITestScene.Image("Template image", template.transform, Vector2.Zero, new Vector2(50, 50));
        }

        // Counts items of every kind, so a stray clip would fail the test as well.
        Assert.Equal(0, UITestScene.Draw().Count);
    }

    /// <summary>
    /// Counts the quads after each change. Main and Kept give 2; deactivating or disabling the
    /// scene canvas leaves 1; the popup's clone makes 3, and destroying it gives 2 again. No step
    /// runs between a change and its count, so the set of canvases must be up to date at the next
    /// draw.
    /// </summary>
    [Fact]
    public void CanvasesComeAndGoWithActivationScenesAndClones()
    {
        var scene = new UITestScene();
        UITestScene.Image("Main", scene.Root, Vector2.Zero, new Vector2(10, 10), Red);
        var kept = UITestScene.NewCanvas("Kept", 5);
        UITestScene.Image("Kept image", kept.transform, Vector2.Zero, new Vector2(10, 10), Blue);
        EngineObject.DontDestroyOnLoad(kept.gameObject);
        Canvas template;
        using (World.Current.AssetScope())
        {
            template = UITestScene.NewCanvas("Popup", 9);
            UITestScene.Image("Popup image", template.transform, Vector2.Zero, new Vector2(10, 10), Green);
        }
        var seen = new List<int>();
        void Count() => seen.Add(QuadColors(UITestScene.Draw()).Count);

        Count();
        scene.canvas.gameObject.SetActive(false);
        Count();
        scene.canvas.gameObject.SetActive(true);
        scene.canvas.enabled = false;
        Count();
        scene.canvas.enabled = true;
        var popup = EngineObject.Instantiate(template);
        Count();
        EngineObject.Destroy(popup.gameObject);
        Count();
        // The new scene builds nothing, so whatever is still drawn has survived the load.
        SceneManager.RegisterScene("next", () => { });
        SceneManager.LoadScene("next");
        var colors = QuadColors(UITestScene.Draw());

        Assert.Equal([2, 1, 1, 3, 2], seen);
        Assert.Equal([Blue], colors); // only the persistent canvas is left
    }

    /// <summary>
    /// A 40x40 sprite with a 10 px border on every side, so a corner covers a quarter of the
    /// texture in each direction.
    /// </summary>
    static Sprite NineSliceSprite() => new(new Texture2D(40, 40), new Rect(0, 0, 40, 40), new Vector4(10, 10, 10, 10));

    [Fact]
    public void ASlicedImageKeepsItsCornersAndStretchesTheMiddle()
    {
        var scene = new UITestScene();
        var image = UITestScene.Image("Panel", scene.Root, Vector2.Zero, new Vector2(100, 60));
        image.sprite = NineSliceSprite();
        image.type = Image.Type.Sliced;

        var quads = UITestScene.Draw().Items.ToArray();

        Assert.Equal(9, quads.Length);
        // Rows bottom to top, columns left to right; the box spans x 590..690, y 330..390.
        Assert.Equal([590f, 600f, 680f], quads[..3].Select(q => q.p0.X));
        Assert.Equal([10f, 80f, 10f], quads[..3].Select(q => q.p1.X - q.p0.X));
        // Every third quad starts a row, and p3 is its bottom left corner, so these are the bottom
        // edges of the three rows.
        Assert.Equal([390f, 380f, 340f], quads.Where((_, i) => i % 3 == 0).Select(q => q.p3.Y));
        // The bottom-left corner shows the sprite's bottom-left 10x10 pixels.
        Assert.Equal((new Vector2(0, 0.75f), new Vector2(0.25f, 1f)), (quads[0].uv0, quads[0].uv2));
        // Quad 4 is the middle one and shows the sprite between its borders, from 10/40 to 30/40
        // both ways.
        Assert.Equal((new Vector2(0.25f, 0.25f), new Vector2(0.75f, 0.75f)), (quads[4].uv0, quads[4].uv2));
    }

    /// <summary>
    /// Origin 0 fills from the left or the bottom, origin 1 from the right or the top. A quarter of
    /// 100 px from the right is x 665..690 with u 0.75..1: the texture is cropped along with the
    /// quad, not squeezed into it. As v grows downwards, the lower half of the picture is v 0.5..1.
    /// </summary>
    [Theory]
    // method, origin, amount: expected screen x0, x1, y0, y1 and uv x0, x1, y0, y1 (box: x 590..690, y 340..380)
    [InlineData(Image.FillMethod.Horizontal, 0, 0.25f, 590f, 615f, 340f, 380f, 0f, 0.25f, 0f, 1f)]
    [InlineData(Image.FillMethod.Horizontal, 1, 0.25f, 665f, 690f, 340f, 380f, 0.75f, 1f, 0f, 1f)]
    [InlineData(Image.FillMethod.Vertical, 0, 0.5f, 590f, 690f, 360f, 380f, 0f, 1f, 0.5f, 1f)]
    [InlineData(Image.FillMethod.Vertical, 1, 0.5f, 590f, 690f, 340f, 360f, 0f, 1f, 0f, 0.5f)]
    public void AFilledImageShowsItsFraction(Image.FillMethod method, int origin, float amount,
        float x0, float x1, float y0, float y1, float u0, float u1, float v0, float v1)
    {
        var scene = new UITestScene();
        var image = UITestScene.Image("Gauge", scene.Root, Vector2.Zero, new Vector2(100, 40));
        image.sprite = Sprite.Create(new Texture2D(8, 8));
        image.type = Image.Type.Filled;
        image.fillMethod = method;
        image.fillOrigin = origin;
        image.fillAmount = amount;

        var q = Assert.Single(UITestScene.Draw().Items.ToArray());

        Assert.Equal((x0, x1, y0, y1), (q.p0.X, q.p2.X, q.p0.Y, q.p2.Y));
        Assert.Equal((u0, u1, v0, v1), (q.uv0.X, q.uv2.X, q.uv0.Y, q.uv2.Y));
    }

    /// <summary>
    /// The 200x100 sprite is scaled by the smaller ratio, 100/200, to 100x50 and centred, which
    /// leaves 25 px free above and below: y 335..385 in a box of 310..410.
    /// </summary>
    [Fact]
    public void PreserveAspectFitsTheSpriteInsideTheRect()
    {
        var scene = new UITestScene();
        var image = UITestScene.Image("Portrait", scene.Root, Vector2.Zero, new Vector2(100, 100));
        image.sprite = Sprite.Create(new Texture2D(200, 100));
        image.preserveAspect = true;

        var q = Assert.Single(UITestScene.Draw().Items.ToArray());

        Assert.Equal((590f, 335f, 690f, 385f), (q.p0.X, q.p0.Y, q.p2.X, q.p2.Y));
    }

    [Fact]
    public void ARawImageDrawsItsTextureWithItsUvRect()
    {
        var scene = new UITestScene();
        var raw = UITestScene.Rect("Camera view", scene.Root, Vector2.Zero, new Vector2(64, 64)).gameObject.AddComponent<RawImage>();
        var target = new RenderTexture(64, 64);
        raw.texture = target;
        // The rect gives a position and a size, so the far corner is (0 + 1, 0.5 + 0.5) = (1, 1).
        raw.uvRect = new Rect(0, 0.5f, 1, 0.5f);

        var q = Assert.Single(UITestScene.Draw().Items.ToArray());

        Assert.Same(target, q.texture);
        Assert.Equal((new Vector2(0, 0.5f), new Vector2(1, 1)), (q.uv0, q.uv2));
    }

    /// <summary>
    /// Allows 0.01 px of distance, since rotated corners are not exact in floating point.
    /// </summary>
    static void AssertNear(Vector2 expected, Vector2 actual)
    {
        Assert.True(Vector2.Distance(expected, actual) < 0.01f, $"expected {expected}, got {actual}");
    }
}
