/*
 * Checks when material and mesh data is shared and when it is copied, what a material answers for
 * a property it lacks, and how the render queue is found. The copy constructor has to give an
 * independent material. On components, sharedMaterial and sharedMesh hand out the common asset,
 * while material and mesh swap in a private copy. The constructor resets the shared World before
 * each test.
 */
using System.Numerics;

namespace Ruvo.Engine.Tests.Rendering;

public sealed class MaterialTests
{
    public MaterialTests()
    {
        World.Reset();
        Log.WriteToConsole = false;
    }

    [Fact]
    public void ACopyChangesWithoutTouchingTheOriginal()
    {
        var texture = new Texture2D(2, 2);
        var original = new Material("Toon") { color = Color.red, mainTexture = texture, blendMode = MaterialBlendMode.Cutout };
        original.SetFloat("_Shade", 0.25f);
        original.SetVector("_Offset", new Vector4(1, 2, 3, 4));

        var copy = new Material(original);
        copy.color = Color.blue;
        copy.SetFloat("_Shade", 0.75f);
        // A name new to the copy shows that the two do not share one property table, which changed
        // values alone would not prove.
        copy.SetTexture("_Mask", texture);

        Assert.Equal(Color.red, original.color);
        Assert.Equal(0.25f, original.GetFloat("_Shade"));
        Assert.False(original.HasProperty("_Mask"));
        // The property table is copied, but the texture in it is the same object.
        Assert.Same(texture, copy.mainTexture);
        Assert.Equal("Toon", copy.shader);
        Assert.Equal(MaterialBlendMode.Cutout, copy.blendMode);
        Assert.Equal(new Vector4(1, 2, 3, 4), copy.GetVector("_Offset"));
    }

    [Theory]
    [InlineData(MaterialBlendMode.Opaque, -1, Material.OpaqueQueue)]
    [InlineData(MaterialBlendMode.Cutout, -1, Material.CutoutQueue)]
    [InlineData(MaterialBlendMode.Transparent, -1, Material.TransparentQueue)]
    [InlineData(MaterialBlendMode.Transparent, 2100, 2100)]
    public void RenderQueueFollowsTheBlendModeUnlessSet(MaterialBlendMode mode, int set, int expected)
    {
        // Initializers run in order, so the queue is set before the blend mode. An explicit 2100
        // has to survive the later mode change, while -1 means the queue follows the mode.
        var m = new Material { renderQueue = set, blendMode = mode };
        Assert.Equal(expected, m.renderQueue);
    }

    [Fact]
    public void UnknownPropertiesReadAsDefaults()
    {
        var m = new Material();
        Assert.True(m.HasProperty(Material.ColorProperty));
        Assert.True(m.HasProperty(Material.MainTextureProperty));
        // A missing name reads as zero, clear or null and does not throw.
        Assert.False(m.HasProperty("_Nothing"));
        Assert.Equal(0f, m.GetFloat("_Nothing"));
        Assert.Equal(Color.clear, m.GetColor("_Nothing"));
        Assert.Null(m.GetTexture("_Nothing"));
    }

    [Fact]
    public void RendererMaterialIsItsOwnCopyAndClonesShareUntilAsked()
    {
        var shared = new Material { name = "skin" };
        var template = new GameObject("template");
        var renderer = template.AddComponent<MeshRenderer>();
        renderer.sharedMaterial = shared;

        var clone = EngineObject.Instantiate(template).GetComponent<MeshRenderer>()!;
        Assert.Same(shared, clone.sharedMaterial);

        // Reading material makes the private copy and puts it in the clone's sharedMaterial slot,
        // so the colour reaches neither the asset nor the template.
        clone.material!.color = Color.green;
        Assert.NotSame(shared, clone.sharedMaterial);
        Assert.Equal(Color.white, shared.color);
        Assert.Same(shared, renderer.sharedMaterial);
        // A second read must return the same copy, or changes made through the first would be
        // lost.
        Assert.Same(clone.material, clone.material);
    }

    [Fact]
    public void MeshFilterMeshIsItsOwnCopy()
    {
        var shared = Mesh.CreateCube();
        var filter = new GameObject("box").AddComponent<MeshFilter>();
        filter.sharedMesh = shared;
        var own = filter.mesh!;
        own.vertices = [];
        Assert.NotSame(shared, own);
        // A cube has 6 faces with 4 corners each; emptying the private copy leaves these 24 in
        // place.
        Assert.Equal(24, shared.vertexCount);
        Assert.Same(own, filter.mesh);
    }
}
