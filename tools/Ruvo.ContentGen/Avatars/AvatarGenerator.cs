/*
 * Assembles one AvatarModel from a Design, and from a Wardrobe when the character has variants.
 * Build drives the work; its helpers append materials, textures, nodes and colliders to the same
 * model and refer to them by list index, so nothing already added may be moved or removed. The
 * skeleton comes first because colliders and meshes look bones up by name, and the collider groups
 * come before hair and skirts, which are handed their indices. Without a wardrobe the model gets
 * one hair and one body. With one, Player adds a node per variant and hides those that are not the
 * starting look.
 */
using System.Numerics;

namespace Ruvo.ContentGen.Avatars;

// Puts one character together: skeleton, colliders, materials, meshes, expressions; for the
// player also the hair and body variants and the costume materials of the wardrobe.
public static class AvatarGenerator
{
    // Body mesh slots: 0-1 upper-body skin, 2-3 lower-body skin (the legs), then the top, the bottom and shoes.
    public const int TOP_SLOT = 4, PANTS_SLOT = 5;

    /// <summary>
    /// A null wardrobe selects the single-outfit path, and dataDir is then not read. The design's
    /// own hair and outfit looks are used only on that path, while its shoes and accessory are used
    /// on both.
    /// </summary>
    public static AvatarModel Build(Design d, Wardrobe? wardrobe, string dataDir)
    {
        var f = new Figure(d);
        var a = new AvatarModel(d.Id, d.Name);
        // Must run before Colliders: the model starts with no nodes, and Bone returns -1 for a
        // bone that is not there, which would fail as an index into Nodes.
        Rig.Build(a, f);
        var s = new Shapes(f, a);
        var (hairGroups, skirtGroups) = Colliders(a, f);

        var skinColour = new Vector4(d.Skin, 1);
        // The product is taken per channel: skin (1, 0.8, 0.7) gives shade (0.86, 0.56, 0.476).
        // Dividing by the skin colour again, as the two face materials do, gets back the bare
        // factors, so no skin channel may be zero.
        var skinShade = d.Skin * new Vector3(0.86f, 0.7f, 0.68f);
        var skin = a.AddMaterial(new MaterialData("skin", skinColour, skinShade) { Rim = new Vector3(0.4f, 0.25f, 0.2f) });
        // The face texture carries the skin colour, so its factors are plain multipliers.
        var faceSkin = a.AddMaterial(new MaterialData("face_skin", Vector4.One, skinShade / d.Skin) { Texture = a.AddTexture("face_skin", Art.FaceSkin(f)), Rim = new Vector3(0.4f, 0.25f, 0.2f) });
        var faceParts = a.AddMaterial(new MaterialData("face_parts", Vector4.One, skinShade / d.Skin)
        {
            Texture = a.AddTexture("face_parts", Art.FaceParts(d)), Alpha = AlphaMode.Mask, Cutoff = 0.5f, OutlineWidth = 0, RenderQueueOffset = 1, Rim = new Vector3(0.4f, 0.25f, 0.2f),
        });

        int head = a.AddNode(new NodeData("Head", 0, Vector3.Zero) { Mesh = new MeshData("Head") });
        BodyBuilder.Head(s, a.Nodes[head].Mesh!.Part(faceSkin));
        // The nose draws no outline of its own: a ring round it would read as a drawn circle from the front.
        int nose = a.AddMaterial(a.Materials[faceSkin] with { Name = "nose", OutlineWidth = 0 });
        BodyBuilder.Nose(s, a.Nodes[head].Mesh!.Part(nose));
        var faceMesh = new MeshData("Face");
        FaceBuilder.Build(f, a, faceMesh.Part(faceParts), faceMesh.Part(faceParts));
        // The face has a node apart from the head because each expression's morph bind points at a
        // mesh node by index, and this index is the one handed on.
        int face = a.AddNode(new NodeData("Face", 0, Vector3.Zero) { Mesh = faceMesh });
        AddExpressions(a, face);

        // Hair and Body are empty parents at the origin; the variants are hung below them at the
        // origin too, so grouping them shifts nothing.
        int hairGroup = a.AddNode(new NodeData("Hair", 0, Vector3.Zero));
        int bodyGroup = a.AddNode(new NodeData("Body", 0, Vector3.Zero));
        var shoes = a.AddMaterial(new MaterialData("shoes", new Vector4(d.Outfit.Shoes, 1), d.Outfit.Shoes * 0.7f));
        if (wardrobe is null)
        {
            Hair(a, s, hairGroup, d.Id + "_hair", d.Hair, d.HairColour, d.HairTip, hairGroups, hidden: false);
            int top = Garment(a, d.Id + "_top", d.Outfit.Top, lower: false);
            int bottom = Garment(a, d.Id + "_bottom", d.Outfit.Bottom, lower: true);
            // The array order is the slot order that Body relies on: four skin entries, then top,
            // bottom and shoes.
            Body(a, s, bodyGroup, d.Id + "_body", d.Outfit.TopType, d.Outfit.BottomType, [skin, skin, skin, skin, top, bottom, shoes], skirtGroups, d.Outfit.CoatTails, false);
        }
        else
            Player(a, s, d, wardrobe, dataDir, hairGroup, bodyGroup, skin, shoes, hairGroups, skirtGroups);

        if (d.Accessory != Accessory.None)
            AddAccessory(a, s, "Accessory", d.Accessory, d.AccessoryColour, hidden: false);
        return a;
    }

    static void AddAccessory(AvatarModel a, Shapes s, string name, Accessory kind, Vector3 colour, bool hidden)
    {
        // The design's own accessory gets a lower-case material name; wardrobe ones share their
        // name between material, mesh and node.
        int mat = a.AddMaterial(new MaterialData(name == "Accessory" ? "accessory" : name, new Vector4(colour, 1), colour * 0.65f) { OutlineWidth = 0.0012f });
        var mesh = new MeshData(name);
        Accessories.Build(s, kind, mesh.Part(mat));
        a.AddNode(new NodeData(name, 0, Vector3.Zero) { Mesh = mesh, Hidden = hidden });
    }

    static void Player(AvatarModel a, Shapes s, Design d, Wardrobe w, string dataDir, int hairGroup, int bodyGroup, int skin, int shoes,
        List<int> hairGroups, List<int> skirtGroups)
    {
        // Slots 0-1 and 2-3 hold the skin materials each costume names as its body material.
        int skinUpper = a.AddMaterial(a.Materials[skin] with { Name = "skin_upper" });
        int skinLower = a.AddMaterial(a.Materials[skin] with { Name = "skin_lower" });
        bool first = true;
        foreach (var hair in w.Hair)
        {
            var (colour, tip) = Wardrobe.HairColour(dataDir, hair);
            // Only the first hair of the table is shown; an empty table leaves the player without
            // hair.
            Hair(a, s, hairGroup, hair, Wardrobe.CutFor(hair), colour, tip, hairGroups, hidden: !first);
            first = false;
        }
        var topMaterial = new Dictionary<string, int>();
        var bottomMaterial = new Dictionary<string, int>();
        foreach (var (name, type, look) in w.Tops)
        {
            int m = Garment(a, name, look, lower: false);
            // TryAdd keeps the first material of each type. With two hoodies in the table, the
            // hoodie bodies are built with the first one's material, and the second is reachable
            // only through its costume entry.
            topMaterial.TryAdd(type, m);
            a.Costumes.Add(new CostumeEntry(name, m, skinUpper));
        }
        foreach (var (name, type, look) in w.Bottoms)
        {
            int m = Garment(a, name, look, lower: true);
            bottomMaterial.TryAdd(type, m);
            a.Costumes.Add(new CostumeEntry(name, m, skinLower));
        }
        // The slots are set only for the player; other models leave them null.
        a.TopSlot = TOP_SLOT;
        a.PantsSlot = PANTS_SLOT;
        // The default outfit (the first top and bottom of the tables) is the variant shown at first.
        string shownTop = w.Tops.FirstOrDefault().Type ?? "onepiece", shownBottom = w.Bottoms.FirstOrDefault().Type ?? "pants";
        // The one variant whose top and bottom both match the default types is shown. Each type
        // named here needs at least one garment in the tables, or the dictionary lookup throws.
        foreach (var (top, bottom) in w.BodyVariants)
            Body(a, s, bodyGroup, top + "_" + bottom, top, bottom,
                [skinUpper, skinUpper, skinLower, skinLower, topMaterial[top], bottomMaterial[bottom], shoes], skirtGroups, false,
                hidden: top != shownTop || bottom != shownBottom);
        // Each accessory she can buy, hidden until she owns it.
        foreach (var (name, kind, colour) in w.Accessories)
            AddAccessory(a, s, name, kind, colour, hidden: true);
    }

    static void Hair(AvatarModel a, Shapes s, int group, string name, HairCut cut, Vector3 colour, Vector3 tip, List<int> colliders, bool hidden)
    {
        // A copy of the design with this hair's colours, so the texture follows the variant while
        // the shared design stays as it was.
        var look = s.F.Design with { HairColour = colour, HairTip = tip };
        int mat = a.AddMaterial(new MaterialData(name, Vector4.One, new Vector3(0.72f, 0.66f, 0.78f))
        {
            Texture = a.AddTexture(name, Art.Hair(look)), OutlineWidth = 0.0026f, OutlineColor = colour * 0.4f, ShadingShift = -0.1f,
        });
        var mesh = new MeshData(name);
        var p = mesh.Part(mat);
        // The seed mixes the design's seed with the length of the name: seed 7 and a nine-letter
        // name give 226. Renaming a hair to another length therefore changes the seed it is built
        // with.
        HairBuilder.Build(s, cut, name, p, s.F.Design.Seed * 31 + name.Length, colliders);
        a.AddNode(new NodeData(name, group, Vector3.Zero) { Mesh = mesh, Hidden = hidden });
    }

    /// <summary>
    /// Expects seven materials in slot order. The node is added last, after the clothes have added
    /// their own spring joints to the node list.
    /// </summary>
    static void Body(AvatarModel a, Shapes s, int group, string name, string topType, string bottomType, int[] materials, List<int> colliders, bool tails, bool hidden)
    {
        var mesh = new MeshData(name);
        // ToArray makes the Part calls once, in slot order, before any geometry is written.
        var parts = materials.Select(mesh.Part).ToArray();
        BodyBuilder.Skin(s, topType, bottomType, parts[0], parts[1], parts[2], parts[3]);
        var clothes = new ClothesBuilder(s, colliders, name);
        clothes.Top(topType, parts[TOP_SLOT], tails);
        // The bottom also needs the top's type, since its waistband is cut off a little under that
        // top's shell.
        clothes.Bottom(bottomType, topType, parts[PANTS_SLOT]);
        clothes.Shoes(parts[6]);
        a.AddNode(new NodeData(name, group, Vector3.Zero) { Mesh = mesh, Hidden = hidden });
    }

    static int Garment(AvatarModel a, string name, GarmentLook look, bool lower) =>
        a.AddMaterial(new MaterialData(name, Vector4.One, new Vector3(0.78f, 0.74f, 0.82f))
        {
            Texture = a.AddTexture(name, Art.Garment(look, lower)), OutlineColor = look.Base * 0.35f,
        });

    /// <summary>
    /// Sphere sizes and offsets scale with the head height h. The result holds indices into
    /// ColliderGroups, not into Colliders.
    /// </summary>
    static (List<int> Hair, List<int> Skirt) Colliders(AvatarModel a, Figure f)
    {
        float h = f.h;
        int Add(string bone, Vector3 offset, float r)
        {
            a.Colliders.Add(new SphereCollider(a.Bone(bone), offset, r));
            return a.Colliders.Count - 1;
        }
        var headNode = a.Nodes[a.Bone("head")].World;
        // Offsets are relative to the bone, so the bone's world position is subtracted; that is
        // enough because nothing is rotated at rest. With h 0.2, chin at 1.4 and the bone at 1.42,
        // the sphere sits 0.08 above the bone.
        var headCentre = new Vector3(0, f.Chin + 0.5f * h, -0.06f * h) - headNode;
        var head = new[] { Add("head", headCentre, 0.44f * h), Add("neck", Vector3.Zero, 0.18f * h) };
        var body = new[]
        {
            Add("upperChest", new Vector3(0, 0, -0.05f * h), 0.42f * h), Add("chest", new Vector3(0, 0, -0.02f * h), 0.42f * h),
            Add("leftUpperArm", Vector3.Zero, 0.17f * h), Add("rightUpperArm", Vector3.Zero, 0.17f * h),
        };
        // The lower-leg spheres sit above their joint but still move with the lower leg.
        var legs = new[]
        {
            Add("hips", new Vector3(0, -0.1f * h, 0), 0.5f * h),
            Add("leftUpperLeg", new Vector3(0, -0.5f * h, 0), 0.3f * h), Add("rightUpperLeg", new Vector3(0, -0.5f * h, 0), 0.3f * h),
            Add("leftLowerLeg", new Vector3(0, 0.3f * h, 0), 0.22f * h), Add("rightLowerLeg", new Vector3(0, 0.3f * h, 0), 0.22f * h),
        };
        a.ColliderGroups.Add(new ColliderGroup("head", head));
        a.ColliderGroups.Add(new ColliderGroup("body", body));
        a.ColliderGroups.Add(new ColliderGroup("legs", legs));
        // Hair collides with head and body, skirts with the legs. These numbers are the order of
        // the three Add calls above and hold only while no group is added before them.
        return ([0, 1], [2]);
    }

    // The game's faces and the five vowels, under VRM 1.0's preset names where one exists.
    static void AddExpressions(AvatarModel a, int face)
    {
        // Binds one morph target at full weight. The override words say what happens to blinking
        // or mouth shapes while the face is active: block stops them, blend fades them by its
        // weight.
        ExpressionData E(string name, string target, string blink = "none", string mouth = "none") =>
            new(name, [new MorphBind(face, target, 1)]) { OverrideBlink = blink, OverrideMouth = mouth };
        // Neutral has no binds, so it moves nothing. Target names must match the face mesh's morph
        // names exactly, including case.
        a.Expressions.AddRange(
        [
            E("happy", "Joy", blink: "block"), E("angry", "Angry", blink: "blend"), E("sad", "Sorrow", blink: "blend"),
            E("relaxed", "Fun", blink: "block"), E("surprised", "Surprised", blink: "block"),
            E("Sleep", "Sleep", blink: "block", mouth: "blend"), E("Extra", "Extra", blink: "block"),
            E("blink", "Blink"), E("blinkLeft", "Blink_L"), E("blinkRight", "Blink_R"),
            E("aa", "A"), E("ih", "I"), E("ou", "U"), E("ee", "E"), E("oh", "O"),
            new ExpressionData("neutral", []),
        ]);
    }
}
