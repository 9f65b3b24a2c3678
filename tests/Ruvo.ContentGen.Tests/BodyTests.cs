using System.Runtime.CompilerServices;
using Ruvo.ContentGen.Avatars;

namespace Ruvo.ContentGen.Tests;

public class BodyTests
{
    static string DataDir([CallerFilePath] string here = "") => Path.Combine(Path.GetDirectoryName(here)!, "..", "..", "content", "Data");

    static readonly Dictionary<string, AvatarModel> Built = [];

    static AvatarModel Avatar(string id)
    {
        lock (Built)
        {
            if (!Built.TryGetValue(id, out var a))
                Built[id] = a = AvatarGenerator.Build(Designs.Get(id), id == "player" ? Wardrobe.Load(DataDir()) : null, DataDir());
            return a;
        }
    }

    // The heroine's variants (every top type over trousers and a skirt), a skirt, tails, a coat.
    public static TheoryData<string> Cast => ["player", "yeon", "ceo", "min"];

    static List<NodeData> Bodies(AvatarModel a) => a.Nodes.Where(n => n.Parent == a.Find("Body")).ToList();

    // A slot left empty would be an invalid primitive, and leaving it out would move the costume
    // slots after it.
    [Theory, MemberData(nameof(Cast))]
    public void Every_body_keeps_triangles_in_every_slot(string id)
    {
        var bodies = Bodies(Avatar(id));
        Assert.NotEmpty(bodies);
        Assert.All(bodies, n => Assert.Equal(AvatarGenerator.PANTS_SLOT + 2, n.Mesh!.Primitives.Count));
        Assert.All(bodies, n => Assert.All(n.Mesh!.Primitives, p => Assert.NotEmpty(p.Indices)));
    }

    // With the covered skin left out, the legs must still reach up under the hem of whatever is
    // worn over them, or a gap shows at the ankles or under the skirt.
    [Theory, MemberData(nameof(Cast))]
    public void The_leg_skin_reaches_under_the_hem_of_the_bottom(string id)
    {
        var a = Avatar(id);
        float h = new Figure(Designs.Get(id)).h;
        foreach (var body in Bodies(a))
        {
            var slots = body.Mesh!.Primitives;
            float hem = slots[AvatarGenerator.PANTS_SLOT].Vertices.Min(v => v.Position.Y);
            foreach (var leg in new[] { slots[2], slots[3] })
                Assert.True(leg.Vertices.Max(v => v.Position.Y) > hem + 0.15f * h, $"{body.Name}: the skin stops below the hem");
        }
    }
}
