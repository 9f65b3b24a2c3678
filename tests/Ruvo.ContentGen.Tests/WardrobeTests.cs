/*
 * Checks the way from clothing tables to a built avatar. Wardrobe.Look turns a free-text note, or
 * failing that the item's name, into a colour and marks. Wardrobe.Load joins item.xml with
 * dress_room.xml into hair, tops, bottoms and body variants, and AvatarGenerator.Build turns these
 * into nodes and costumes. The last test follows the whole path with small tables written to a
 * temporary folder.
 */
using Ruvo.ContentGen.Avatars;

namespace Ruvo.ContentGen.Tests;

public class WardrobeTests
{
    [Theory]
    [InlineData("shirt: white tee, navy horizontal stripes", "#f6f6f4", "stripes")]
    [InlineData("skirt: wine red satin long skirt (red carpet set)", "#7a1f32", null)]
    [InlineData("pants: mid-blue straight jeans", "#5679a8", null)]
    [InlineData("shirt: white cropped jacket, gold buttons and braid (stage set)", "#f6f6f4", "gold")]
    public void A_note_names_the_garment_colour_first_and_its_details(string note, string colour, string? mark)
    {
        var look = Wardrobe.Look(note, "dress_x");
        Assert.Equal(Design.Colour3(colour), look.Base);
        // A null mark means the row makes no claim about marks, not that there must be none.
        if (mark is not null) Assert.Contains(mark, look.Marks);
    }

    [Fact]
    public void A_note_without_known_colours_still_gives_each_item_its_own_colour()
    {
        // The same name must give the same colour on each call, while the next line wants another
        // name to give another colour.
        Assert.Equal(Wardrobe.Look("", "dress_top_new").Base, Wardrobe.Look("", "dress_top_new").Base);
        Assert.NotEqual(Wardrobe.Look("", "dress_top_new").Base, Wardrobe.Look("", "dress_top_other").Base);
    }

    [Fact]
    public void New_clothes_in_the_tables_become_body_variants_and_costumes()
    {
        string dir = Directory.CreateTempSubdirectory("wardrobe").FullName;
        // The XML comments are input here: coral behind bottom_b is what gives it #f0866e below.
        // Items without a comment, such as hair_new_cut, must load too.
        File.WriteAllText(Path.Combine(dir, "item.xml"), """
            <item_list>
              <item name="hair_base" type="hair"/> <!-- dark brown -->
              <item name="hair_new_cut" type="hair"/>
              <item name="top_a" type="top"/> <!-- ivory -->
              <item name="top_vest" type="top"/> <!-- navy vest -->
              <item name="bottom_a" type="pants"/>
              <item name="bottom_b" type="pants"/> <!-- coral -->
              <item name="ring" type="accessory"/>
              <item name="accessory_hairpin_star" type="accessory"/>
            </item_list>
            """);
        // The cell types name the body shapes, not the types in item.xml: top_vest is a top there
        // but a vest here, and bottom_b is pants there but a skirt here.
        File.WriteAllText(Path.Combine(dir, "dress_room.xml"), """
            <dress_room>
              <tab name="top"><cell name="top_a" type="onepiece"/><cell name="top_vest" type="vest"/></tab>
              <tab name="pants"><cell name="bottom_a" type="pants"/><cell name="bottom_b" type="skirt"/></tab>
            </dress_room>
            """);
        var w = Wardrobe.Load(dir);

        Assert.Equal(["hair_base", "hair_new_cut"], w.Hair);
        // Two top shapes times two bottom shapes make four variants. Both this and the node check
        // below sort the names, so the order of variants is left open.
        Assert.Equal(["onepiece_pants", "onepiece_skirt", "vest_pants", "vest_skirt"], w.BodyVariants.Select(v => v.Top + "_" + v.Bottom).Order());
        Assert.Equal(Design.Colour3("#f0866e"), w.Bottoms.Single(b => b.Name == "bottom_b").Look.Base);

        var player = AvatarGenerator.Build(Designs.Get("player"), w, dir);
        // Order counts here: tops first, then bottoms, with hair and accessories left out.
        Assert.Equal(["top_a", "top_vest", "bottom_a", "bottom_b"], player.Costumes.Select(c => c.Name));
        var body = player.Nodes.Where(n => n.Parent == player.Find("Body")).ToList();
        Assert.Equal(["onepiece_pants", "onepiece_skirt", "vest_pants", "vest_skirt"], body.Select(n => n.Name).Order());
        // All four bodies hang under the same Body node, so just one may start visible or they
        // would be drawn over each other.
        Assert.Equal(["onepiece_pants"], body.Where(n => !n.Hidden).Select(n => n.Name));
        // The count must exceed PANTS_SLOT for that index to exist in each body's primitives.
        Assert.All(body, n => Assert.True(n.Mesh!.Primitives.Count > AvatarGenerator.PANTS_SLOT));
        // An accessory with a shape is a part of its own, hidden until she owns it; one without
        // a shape has none.
        var pin = player.Nodes.Single(n => n.Name == "accessory_hairpin_star");
        Assert.True(pin.Hidden && pin.Mesh!.Primitives.Sum(p => p.Indices.Count) > 0);
        Assert.DoesNotContain(player.Nodes, n => n.Name == "ring");
    }
}
