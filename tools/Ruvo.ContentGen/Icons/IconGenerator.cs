/*
 * Lists the interface pictures as paths paired with drawing functions, then renders them to PNG
 * files or onto one contact sheet. Pictures builds the list without drawing; WriteAll and
 * ContactSheet call each function in turn and dispose the bitmap it returns. Item icons go through
 * Square and DrawItem, which picks a painter by kind, and a set re-enters DrawItem for its parts.
 * Random details come from a generator seeded by name and created inside the drawing call, so
 * drawing a picture again repeats it.
 */
using Ruvo.ContentGen.Avatars;
using SkiaSharp;

namespace Ruvo.ContentGen.Icons;

// Writes the interface pictures under an "Image" folder: "ItemIcon/icon_<name>" for every item
// and gift, "InterfaceIcon/icon_gold" and "icon_gem", "Title/title_logo", the window's icon
// "Title/app_icon" and "Twitter/twitter".
// Each is seeded by its name, so the same inputs give the same bytes. Drawn one after another:
// Skia's blur cache is shared between threads.
public static class IconGenerator
{
    /// <summary>
    /// AppIcon builds its WINDOW_ICON path from TITLE_FOLDER, so changing that value moves the
    /// window's icon too.
    /// </summary>
    public const string ITEM_FOLDER = "ItemIcon", INTERFACE_FOLDER = "InterfaceIcon", TITLE_FOLDER = "Title", TWITTER_FOLDER = "Twitter";
    public static readonly string[] Folders = [ITEM_FOLDER, INTERFACE_FOLDER, TITLE_FOLDER, TWITTER_FOLDER];

    // Every picture as (path under the Image folder without extension, drawing).
    public static List<(string Path, Func<SKBitmap> Draw)> Pictures(string dataDir)
    {
        var icons = ItemIconList.Load(dataDir);
        // Lets a set find its parts by name. Two items with the same name would throw here.
        var byName = icons.ToDictionary(i => i.Name);
        // The functions hold on to the icon and the lookup, and nothing is painted until one is
        // called. Each call makes a new bitmap that the caller must dispose.
        var pictures = icons.Select(icon => ($"{ITEM_FOLDER}/icon_{icon.Name}", (Func<SKBitmap>)(() => Square(p => DrawItem(p, icon, byName, dataDir))))).ToList();
        pictures.Add(($"{INTERFACE_FOLDER}/icon_gold", () => Square(InterfaceArt.Gold)));
        pictures.Add(($"{INTERFACE_FOLDER}/icon_gem", () => Square(InterfaceArt.Gem)));
        pictures.Add(($"{TITLE_FOLDER}/title_logo", () => Canvas(InterfaceArt.LOGO_W, InterfaceArt.LOGO_H, c => InterfaceArt.Logo(c, InterfaceArt.LogoTypeface()))));
        pictures.Add((AppIcon.WINDOW_ICON, () => AppIcon.Draw(AppIcon.WINDOW_SIZE)));
        // The generator is created inside the function; one shared from outside would make a
        // second drawing differ from the first.
        pictures.Add(($"{TWITTER_FOLDER}/twitter", () => Canvas(InterfaceArt.CARD_W, InterfaceArt.CARD_H,
            c => InterfaceArt.TwitterCard(c, InterfaceArt.LogoTypeface(), new Random(Seed("twitter"))))));
        return pictures;
    }

    // Writes every picture as PNG under `imageDir`; returns the number of bytes written.
    public static long WriteAll(string dataDir, string imageDir)
    {
        long total = 0;
        foreach (var (path, draw) in Pictures(dataDir))
        {
            var file = Path.Combine(imageDir, path + ".png");
            // The picture's path contains a subfolder, so the directory is taken from the full
            // file name and not from imageDir.
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            using var bitmap = draw();
            var bytes = Png(bitmap);
            File.WriteAllBytes(file, bytes);
            total += bytes.Length;
        }
        return total;
    }

    // Every picture on one sheet over a checkerboard (so transparency shows), with its name.
    public static void ContactSheet(string dataDir, string sheetPath)
    {
        const int cell = 160, label = 18, columns = 10;
        var pictures = Pictures(dataDir);
        // Rounds up so a part-filled last row gets its space: 43 pictures in 10 columns give 52 /
        // 10 = 5 rows.
        int rows = (pictures.Count + columns - 1) / columns;
        using var sheet = new SKBitmap(cell * columns, (cell + label) * rows);
        using var canvas = new SKCanvas(sheet);
        canvas.Clear(new SKColor(0x20, 0x1C, 0x2C));
        using var font = new SKFont(SKTypeface.Default, 11);
        using var text = new SKPaint { Color = SKColors.White, IsAntialias = true };
        using var light = new SKPaint { Color = new SKColor(0xf4, 0xf0, 0xf8) };
        using var dark = new SKPaint { Color = new SKColor(0xe0, 0xda, 0xea) };
        for (int i = 0; i < pictures.Count; i++)
        {
            // Integer division and remainder place the cells row by row: picture 23 goes to column
            // 3, row 2, so x = 480 and y = 2 * 178 = 356.
            float x = i % columns * cell, y = i / columns * (cell + label);
            for (int cy = 0; cy < cell; cy += 16)
                for (int cx = 0; cx < cell; cx += 16)
                    canvas.DrawRect(x + cx, y + cy, 16, 16, (cx + cy) / 16 % 2 == 0 ? light : dark);
            using var bitmap = pictures[i].Draw();
            // The smaller ratio fits the whole picture in the cell and keeps its proportions; the
            // spare room is split evenly when it is drawn. A 320 by 160 picture gets 0.5 and
            // leaves 40 above and below.
            float scale = Math.Min((float)cell / bitmap.Width, (float)cell / bitmap.Height);
            float w = bitmap.Width * scale, h = bitmap.Height * scale;
            using var image = SKImage.FromBitmap(bitmap);
            canvas.DrawImage(image, new SKRect(x + (cell - w) / 2, y + (cell - h) / 2, x + (cell + w) / 2, y + (cell + h) / 2),
                new SKSamplingOptions(SKCubicResampler.Mitchell));
            canvas.DrawText(pictures[i].Path.Split('/')[^1], x + 3, y + cell + 13, font, text);
        }
        using var data = sheet.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(sheetPath, data.ToArray());
    }

    static void DrawItem(IconPainter p, ItemIcon icon, Dictionary<string, ItemIcon> byName, string dataDir)
    {
        // The seed depends on the item's name alone, so a top drawn inside a set gets the same
        // random sequence as in its own icon.
        var random = new Random(Seed(icon.Name));
        switch (icon.Kind)
        {
            case IconKind.Hair: ClothesIcons.Hair(p, icon.Name, Wardrobe.HairColour(dataDir, icon.Name)); break;
            case IconKind.Top: ClothesIcons.Top(p, icon.Type, icon.Note, Wardrobe.Look(icon.Note, icon.Name), random); break;
            case IconKind.Pants: ClothesIcons.Bottom(p, icon.Type, icon.Note, Wardrobe.Look(icon.Note, icon.Name), random); break;
            case IconKind.Accessory: ThingIcons.Accessory(p, icon.Name, random); break;
            case IconKind.Cosmetic: ThingIcons.Cosmetic(p, icon.Name); break;
            case IconKind.Gift: ThingIcons.Gift(p, icon.Name, random); break;
            // Set draws just a top and a pants item, never another set, so this recursion stops
            // after one level.
            case IconKind.Set: Set(p, icon, byName, dataDir); break;
        }
    }

    // A set: its top and its bottom side by side, smaller, under a sparkle and a heart badge.
    static void Set(IconPainter p, ItemIcon set, Dictionary<string, ItemIcon> byName, string dataDir)
    {
        // Part names with no matching icon are dropped silently, so a set may show one garment or
        // only its badge.
        var parts = set.Parts.Select(n => byName.GetValueOrDefault(n)).OfType<ItemIcon>().ToList();
        var top = parts.FirstOrDefault(i => i.Kind == IconKind.Top);
        var bottom = parts.FirstOrDefault(i => i.Kind == IconKind.Pants);
        // The bottom goes first so that the top overlaps it where they meet.
        if (bottom is not null) Placed(p, bottom, byName, dataDir, 96, 70, 0.6f);
        if (top is not null) Placed(p, top, byName, dataDir, 16, 24, 0.66f);
        using var badge = IconPainter.Heart(212, 40, 30);
        p.Shape(badge, IconPainter.Hex(0xff7ba5));
        p.Sparkle(214, 38, 12, SKColors.White);
        // Counts the parts that were found, not the names listed, so a set with two known parts
        // and one unknown gets no extra sparkle.
        if (parts.Count > 2) p.Sparkle(40, 214, 18, IconPainter.Hex(0xffe48a));
    }

    static void Placed(IconPainter p, ItemIcon icon, Dictionary<string, ItemIcon> byName, string dataDir, float x, float y, float scale)
    {
        p.C.Save();
        // Translating before scaling keeps x and y in the outer units. For the bottom at (96, 70)
        // and scale 0.6, its point (100, 100) lands on (156, 130). Save and Restore keep the badge
        // drawn afterwards at full size.
        p.C.Translate(x, y);
        p.C.Scale(scale);
        DrawItem(p, icon, byName, dataDir);
        p.C.Restore();
    }

    static SKBitmap Square(Action<IconPainter> draw) =>
        Canvas(IconPainter.SIZE, IconPainter.SIZE, c =>
        {
            var p = new IconPainter(c);
            // The shadow wraps the finished drawing as a whole. The parts of a set come in through
            // DrawItem and not through here, so they do not each ask for their own.
            p.WithShadow(() => draw(p));
        });

    /// <summary>
    /// The canvas is disposed here but the bitmap is handed to the caller, who owns it.
    /// </summary>
    static SKBitmap Canvas(int width, int height, Action<SKCanvas> draw)
    {
        var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        draw(canvas);
        canvas.Flush();
        return bitmap;
    }

    public static byte[] Png(SKBitmap bitmap)
    {
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        // Copies the encoded bytes into a managed array, so the result outlives both the Skia data
        // and the bitmap.
        return data.ToArray();
    }

    // FNV-1a of the name: stable across runs and platforms, unlike string.GetHashCode.
    public static int Seed(string name)
    {
        uint h = 2166136261;
        // The multiplication is meant to wrap at 32 bits. It mixes in whole UTF-16 units, not
        // encoded bytes.
        foreach (char c in name) h = (h ^ c) * 16777619;
        // Clearing the top bit keeps the seed from being negative. Any change to this function
        // alters the random details of the pictures that use it.
        return (int)(h & 0x7FFFFFFF);
    }
}
