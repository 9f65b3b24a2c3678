/*
 * Assembles a commercial's scenery from meshes made in code, under one root far out on the X axis.
 * Build adds the backdrop, floor and pedestal, then a bottle or a shopping bag, then a copy of the
 * player's avatar and the lights, and finally puts the whole tree on one layer. Commercial places
 * its camera relative to Origin, spins the returned product holder and animates the returned
 * avatar, which may be null.
 */
using System.Numerics;
using Ruvo.Engine;
using Ruvo.Game.Characters;
using Ruvo.Game.Characters.Models;
using Ruvo.Game.Foundation;
using Ruvo.Game.Ui.Stage;

namespace Ruvo.Game.Services.Ads;

// The small studio set of a commercial, built far from the game's own scene and drawn only by
// the commercial's camera: a coloured backdrop, a floor, a pedestal with the product, the
// heroine's avatar beside it.
static class CommercialSet
{
    /// <summary>
    /// Commercial's camera mask is 1 &lt;&lt; LAYER, so anything on another layer is missing from
    /// the picture.
    /// </summary>
    public const int LAYER = 29;
    public static readonly Vector3 Origin = new(1000f, 0f, 0f);

    public static GameObject Build(CommercialBrand brand, Transform parent, out Transform product, out VRMCharacter? avatar)
    {
        var root = new GameObject("CommercialSet", rect: false, parent);
        root.transform.position = Origin;
        Backdrop(root.transform, brand);
        // The box is 0.1 thick and centred at -0.05, which puts the floor's surface at exactly y =
        // 0.
        Box(root.transform, "Floor", new Vector3(0, -0.05f, 0), new Vector3(12, 0.1f, 8), Color.Lerp(brand.Backdrop, Color.white, 0.35f));
        Box(root.transform, "Pedestal", new Vector3(0.8f, 0.3f, 0f), new Vector3(0.5f, 0.6f, 0.5f), Color.white);

        var holder = new GameObject("Product", rect: false, root.transform);
        // The pedestal is 0.6 high and centred at 0.3, so its top is at 0.6. Products are modelled
        // upwards from y = 0 and stand on it.
        holder.transform.localPosition = new Vector3(0.8f, 0.6f, 0f);
        if (brand.IsDrink)
            Bottle(holder.transform, brand);
        else
            ShoppingBag(holder.transform, brand);
        product = holder.transform;

        avatar = AddAvatar(root.transform);
        // The stage's own light, so her clothes and skin keep their shades on the pale set.
        StageLights.Add(root.transform);
        // Must come after everything is parented: the walk reaches only children that exist now,
        // and a later addition would keep its own layer.
        SetLayer(root.transform);
        return root;
    }

    // A copy of the player's avatar as she is dressed now; without the character bundle the set
    // goes without her.
    static VRMCharacter? AddAvatar(Transform parent)
    {
        // Covers a missing manager, a missing player and one no longer alive. Commercial skips its
        // gestures when it gets null.
        if (VRMModelManager.instance?.player is not { } player || !player.IsAlive)
        {
            Debug.Log("commercial: no player avatar loaded; the set stays without her");
            return null;
        }
        var copy = EngineObject.Instantiate(player.gameObject, parent);
        copy.transform.localPosition = new Vector3(-0.45f, 0, 0.3f);
        copy.transform.localRotation = Quaternion.CreateFromYawPitchRoll(0.3f, 0, 0);
        // Shows the copy even if the player's own object is switched off.
        copy.SetActive(true);
        var avatar = copy.GetComponent<VRMCharacter>();
        avatar?.SetFace("smile");
        return avatar;
    }

    static void Backdrop(Transform parent, CommercialBrand brand)
    {
        var wall = new GameObject("Backdrop", rect: false, parent);
        wall.transform.localPosition = new Vector3(0, 0, -2.5f);
        var mesh = new Mesh
        {
            name = "Backdrop",
            vertices = new[] { new Vector3(-8, 0, 0), new Vector3(8, 0, 0), new Vector3(-8, 7, 0), new Vector3(8, 7, 0) },
        };
        // Colours pair with vertices by index: the first two are the bottom corners, the last two
        // the top, which gives a vertical gradient.
        mesh.colors = new[] { brand.Backdrop, brand.Backdrop, brand.BackdropTop, brand.BackdropTop };
        mesh.triangles = new[] { 0, 2, 1, 1, 2, 3 };
        mesh.RecalculateNormals();
        wall.AddComponent<MeshFilter>().sharedMesh = mesh;
        wall.AddComponent<MeshRenderer>().sharedMaterial = new Material("Unlit") { name = "Backdrop", cullMode = CullMode.Off };

        // Soft dots on the wall: bubbles for a drink, polka dots for a dress.
        for (int i = 0; i < 12; i++)
        {
            // Scatters the dots the same way each time. x runs from -2.75 to 2.75; i * 37 % 7 goes
            // 0, 2, 4, 6, 1, 3, 5 and repeats, so y stays between 1.0 and 2.32.
            float x = -2.75f + i * 0.5f, y = 1.0f + (i * 37 % 7) * 0.22f;
            var dot = Sphere(wall.transform, "Dot", new Vector3(x, y, 0.05f), 0.06f + (i % 3) * 0.04f, Color.Lerp(brand.Backdrop, Color.white, 0.6f));
            // Flattens the sphere into a disc while keeping its width and height.
            dot.transform.localScale = new Vector3(dot.transform.localScale.X, dot.transform.localScale.Y, 0.02f);
        }
    }

    // A glass bottle turned on a lathe, a white label round its belly and a cap.
    static void Bottle(Transform parent, CommercialBrand brand)
    {
        // Pairs of radius and height, from bottom to top. Starting and ending at radius 0 closes
        // the base and the mouth.
        var profile = new (float r, float y)[] { (0, 0), (0.11f, 0), (0.12f, 0.02f), (0.12f, 0.3f), (0.1f, 0.36f), (0.045f, 0.46f), (0.04f, 0.52f), (0, 0.52f) };
        var glass = new GameObject("Bottle", rect: false, parent);
        glass.AddComponent<MeshFilter>().sharedMesh = Lathe(profile, "Bottle");
        glass.AddComponent<MeshRenderer>().sharedMaterial = new Material { name = "Glass", color = brand.Product, cullMode = CullMode.Off };
        var label = new GameObject("Label", rect: false, parent);
        // Radius 0.125 lies just outside the glass at 0.12, on the stretch where the bottle's side
        // is straight, so the glass does not cover the label.
        label.AddComponent<MeshFilter>().sharedMesh = Lathe(new (float, float)[] { (0, 0.1f), (0.125f, 0.1f), (0.125f, 0.24f), (0, 0.24f) }, "Label");
        label.AddComponent<MeshRenderer>().sharedMaterial = new Material { name = "Label", color = Color.white, cullMode = CullMode.Off };
        // The front face reaches z = 0.127, just clear of the label's 0.125.
        Box(parent, "Stripe", new Vector3(0, 0.17f, 0.122f), new Vector3(0.14f, 0.04f, 0.01f), brand.Accent);
        Sphere(parent, "Cap", new Vector3(0, 0.54f, 0), 0.05f, brand.Accent);
    }

    // A wide paper shopping bag with a rope handle and a folded blouse peeking out of it.
    static void ShoppingBag(Transform parent, CommercialBrand brand)
    {
        Box(parent, "Bag", new Vector3(0, 0.19f, 0), new Vector3(0.46f, 0.38f, 0.16f), brand.Product);
        Box(parent, "Band", new Vector3(0, 0.12f, 0.082f), new Vector3(0.46f, 0.05f, 0.005f), brand.Accent);
        Sphere(parent, "Seal", new Vector3(0, 0.25f, 0.082f), 0.05f, brand.Accent);
        // Spans y 0.36 to 0.42 while the bag ends at 0.38, so 0.04 shows above the rim.
        Box(parent, "Blouse", new Vector3(0.04f, 0.39f, 0), new Vector3(0.3f, 0.06f, 0.12f), Color.white);
        for (int side = -1; side <= 1; side += 2)
        {
            Box(parent, "HandleSide", new Vector3(side * 0.1f, 0.44f, 0), new Vector3(0.025f, 0.14f, 0.025f), brand.Accent);
        }
        // 0.225 is the 0.2 between the two sides plus one thickness of 0.025, so the bar ends
        // flush with their outer faces.
        Box(parent, "HandleTop", new Vector3(0, 0.51f, 0), new Vector3(0.225f, 0.025f, 0.025f), brand.Accent);
    }

    /// <summary>
    /// Sweeps the profile round the Y axis: one ring of 28 vertices per profile point, then two
    /// triangles for each cell between neighbouring rings. Fewer than two points give no triangles.
    /// </summary>
    static Mesh Lathe((float r, float y)[] profile, string name)
    {
        const int segments = 28;
        var vertices = new List<Vector3>();
        var triangles = new List<int>();
        foreach (var (r, y) in profile)
            for (int s = 0; s < segments; s++)
            {
                float a = s / (float)segments * MathF.PI * 2f;
                // Rings are stored one after another, so vertex s of ring i has index i * segments
                // + s; the triangle loop depends on this order.
                vertices.Add(new Vector3(MathF.Cos(a) * r, y, MathF.Sin(a) * r));
            }
        for (int i = 0; i + 1 < profile.Length; i++)
            for (int s = 0; s < segments; s++)
            {
                // The modulo joins the last vertex of a ring to its first. For i = 0 and s = 27: a
                // = 27, b = 0, c = 55, d = 28.
                int a = i * segments + s, b = i * segments + (s + 1) % segments;
                int c = a + segments, d = b + segments;
                triangles.AddRange([a, c, b, b, c, d]);
            }
        var mesh = new Mesh { name = name, vertices = vertices.ToArray() };
        mesh.triangles = triangles.ToArray();
        mesh.RecalculateNormals();
        return mesh;
    }

    static GameObject Box(Transform parent, string name, Vector3 position, Vector3 size, Color color) =>
        Shape(parent, name, Mesh.CreateCube(), position, size, color);

    /// <summary>
    /// Shape takes a full size, so the radius is doubled into a diameter.
    /// </summary>
    static GameObject Sphere(Transform parent, string name, Vector3 position, float radius, Color color) =>
        Shape(parent, name, Mesh.CreateSphere(), position, new Vector3(radius * 2), color);

    static GameObject Shape(Transform parent, string name, Mesh mesh, Vector3 position, Vector3 size, Color color)
    {
        var shape = new GameObject(name, rect: false, parent);
        shape.transform.localPosition = position;
        shape.transform.localScale = size;
        shape.AddComponent<MeshFilter>().sharedMesh = mesh;
        // Each shape gets its own material, so recolouring one leaves the others alone.
        shape.AddComponent<MeshRenderer>().sharedMaterial = new Material { name = name, color = color };
        return shape;
    }

    /// <summary>
    /// Recurses through all descendants, including the parts of the copied avatar.
    /// </summary>
    static void SetLayer(Transform t)
    {
        t.gameObject.layer = LAYER;
        for (int i = 0; i < t.childCount; i++)
            SetLayer(t.GetChild(i));
    }
}
