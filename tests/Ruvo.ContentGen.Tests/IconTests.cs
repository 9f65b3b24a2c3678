/*
 * Runs the icon generators into temporary folders and inspects what they leave there. One test
 * draws the full set twice from content/Data and compares the file names with the XML, the two
 * runs byte by byte, and sample pixels with what an icon needs. Another feeds ItemIconList a small
 * hand-written data folder with unusable names. The last walks the bytes of the Windows and macOS
 * icon containers itself, so a wrong offset or length shows up.
 */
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
        // An empty or misread list would leave little to compare, so a minimum count comes first.
        Assert.True(names.Count > 50);
        // A set, so a name found in both lists stands for a single file.
        var expected = names.Select(n => $"ItemIcon/icon_{n}.png")
            .Concat(["InterfaceIcon/icon_gold.png", "InterfaceIcon/icon_gem.png", "Title/title_logo.png", "Title/app_icon.png", "Twitter/twitter.png"]).ToHashSet();
        // Backslashes are turned so that the paths also match the expected names on Windows.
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
            // Every fourth pixel from 64 to 188 both ways gives 32 * 32 = 1024 samples, of which
            // about a fifth must be nearly opaque.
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

        // A name that holds a path step is dropped whether the step comes first or after `gift`,
        // and so is an empty one. The rest keep their order, dress room before shop.
        Assert.Equal(["hair_fine", "gift_ok"], icons.Select(i => i.Name));
        Directory.Delete(data, recursive: true);
    }

    // Read back as Windows and macOS read them: every entry where the directory says, a PNG of its size.
    [Fact]
    public void The_release_icons_hold_a_png_of_every_size_they_name()
    {
        string dir = Directory.CreateTempSubdirectory("appicon").FullName;
        try
        {
            var files = AppIcon.WriteRelease(dir).Select(Path.GetFileName).ToList();
            Assert.Contains("ruvo-256.png", files);

            var ico = File.ReadAllBytes(Path.Combine(dir, "ruvo.ico"));
            Assert.Equal((0, 1), (BitConverter.ToUInt16(ico, 0), BitConverter.ToUInt16(ico, 2)));
            var icoSizes = new List<int>();
            for (int i = 0; i < BitConverter.ToUInt16(ico, 4); i++)
            {
                // Directory entries are 16 bytes each and follow the 6-byte header. The width has
                // one byte, so 256 is stored as 0; the length and offset of the image stand 8 and
                // 12 bytes into the entry.
                int size = ico[6 + 16 * i] == 0 ? 256 : ico[6 + 16 * i];
                int length = BitConverter.ToInt32(ico, 6 + 16 * i + 8), offset = BitConverter.ToInt32(ico, 6 + 16 * i + 12);
                using var image = SKBitmap.Decode(ico.AsSpan(offset, length));
                Assert.Equal((size, size), (image.Width, image.Height));
                icoSizes.Add(size);
            }
            Assert.Equal([16, 32, 48, 256], icoSizes);

            var icns = File.ReadAllBytes(Path.Combine(dir, "ruvo.icns"));
            Assert.Equal("icns", System.Text.Encoding.ASCII.GetString(icns, 0, 4));
            Assert.Equal(icns.Length, System.Buffers.Binary.BinaryPrimitives.ReadInt32BigEndian(icns.AsSpan(4)));
            var icnsSizes = new Dictionary<string, int>();
            // After the 8-byte file header come chunks of a four-letter type, a big-endian length
            // and a PNG. The length counts the chunk's own 8-byte head, so the image takes length
            // - 8 bytes and the next chunk starts length bytes on.
            for (int at = 8; at < icns.Length;)
            {
                int length = System.Buffers.Binary.BinaryPrimitives.ReadInt32BigEndian(icns.AsSpan(at + 4));
                using var image = SKBitmap.Decode(icns.AsSpan(at + 8, length - 8));
                icnsSizes[System.Text.Encoding.ASCII.GetString(icns, at, 4)] = image.Width;
                at += length;
            }
            Assert.Equal(new Dictionary<string, int> { ["icp4"] = 16, ["icp5"] = 32, ["ic07"] = 128, ["ic08"] = 256, ["ic09"] = 512, ["ic10"] = 1024 }, icnsSizes);
        }
        finally
        {
            Directory.Delete(dir, recursive: true);
        }
    }
}
