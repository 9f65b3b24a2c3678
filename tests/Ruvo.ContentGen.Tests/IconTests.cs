using System.Runtime.CompilerServices;
using System.Xml.Linq;
using Ruvo.ContentGen.Icons;
using SkiaSharp;

namespace Ruvo.ContentGen.Tests;

public class IconTests
{
    static string DataDir([CallerFilePath] string here = "") => Path.Combine(Path.GetDirectoryName(here)!, "..", "..", "content", "Data");

    [Fact]
    public void Every_item_and_gift_gets_its_icon_and_two_runs_write_the_same_bytes()
    {
        string first = Directory.CreateTempSubdirectory("icons1").FullName, second = Directory.CreateTempSubdirectory("icons2").FullName;
        IconGenerator.WriteAll(DataDir(), first);
        IconGenerator.WriteAll(DataDir(), second);

        var names = XDocument.Load(Path.Combine(DataDir(), "dress_room.xml")).Descendants("cell")
            .Concat(XDocument.Load(Path.Combine(DataDir(), "shop.xml")).Descendants("item"))
            .Select(e => (string)e.Attribute("name")!).ToList();
        Assert.True(names.Count > 50);
        var expected = names.Select(n => $"ItemIcon/icon_{n}.png")
            .Concat(["InterfaceIcon/icon_gold.png", "InterfaceIcon/icon_gem.png", "Title/title_logo.png", "Twitter/twitter.png"]).ToHashSet();
        var written = Directory.GetFiles(first, "*.png", SearchOption.AllDirectories)
            .Select(f => Path.GetRelativePath(first, f).Replace('\\', '/')).ToHashSet();
        Assert.Equal(expected.Order(), written.Order());

        foreach (var path in written)
        {
            var bytes = File.ReadAllBytes(Path.Combine(first, path));
            Assert.True(bytes.AsSpan().SequenceEqual(File.ReadAllBytes(Path.Combine(second, path))), path);
            if (!path.StartsWith("ItemIcon/", StringComparison.Ordinal)) continue;
            // Square, transparent at the corners and painted in the middle.
            using var icon = SKBitmap.Decode(bytes);
            Assert.Equal((IconPainter.SIZE, IconPainter.SIZE), (icon.Width, icon.Height));
            Assert.Equal(0, icon.GetPixel(1, 1).Alpha);
            int painted = 0;
            for (int y = 64; y < 192; y += 4)
                for (int x = 64; x < 192; x += 4)
                    if (icon.GetPixel(x, y).Alpha > 200) painted++;
            Assert.True(painted > 200, $"{path}: {painted} of 1024 samples painted");
        }
        Directory.Delete(first, recursive: true);
        Directory.Delete(second, recursive: true);
    }

    [Fact]
    public void Names_that_could_leave_the_folder_are_skipped()
    {
        var data = Directory.CreateTempSubdirectory("icon-data").FullName;
        File.WriteAllText(Path.Combine(data, "item.xml"), "<item_list/>");
        File.WriteAllText(Path.Combine(data, "dress_room.xml"), """
            <dress_room><tab name="hair"><cell name="../evil"/><cell name="hair_fine"/><cell name=""/></tab></dress_room>
            """);
        File.WriteAllText(Path.Combine(data, "shop.xml"), """<shop_list><tab index="2"><item name="gift/../../x"/><item name="gift_ok"/></tab></shop_list>""");

        var icons = ItemIconList.Load(data);

        Assert.Equal(["hair_fine", "gift_ok"], icons.Select(i => i.Name));
        Directory.Delete(data, recursive: true);
    }
}
