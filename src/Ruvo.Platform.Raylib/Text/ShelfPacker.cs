namespace Ruvo.Platform.Raylib.Text;

/// <summary>
/// Packs rectangles into rows ("shelves") on one page. Glyphs of one pixel size are nearly the same height,
/// so a shelf per height band wastes little and never needs repacking.
/// </summary>
internal sealed class ShelfPacker
{
    private readonly List<Shelf> _shelves = [];
    private int _nextShelfY;

    public ShelfPacker(int width, int height)
    {
        Width = width;
        Height = height;
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Reserves a <paramref name="width"/> x <paramref name="height"/> area; false when the page has no room.</summary>
    public bool TryPack(int width, int height, out int x, out int y)
    {
        x = y = 0;
        if (width <= 0 || height <= 0 || width > Width || height > Height)
            return false;

        int best = FindShelf(width, height, maxWaste: height / 2);
        if (best < 0 && _nextShelfY + height <= Height)
        {
            _shelves.Add(new Shelf(_nextShelfY, height));
            _nextShelfY += height;
            best = _shelves.Count - 1;
        }

        // A full page still has room in taller shelves; waste beats opening another page.
        if (best < 0)
            best = FindShelf(width, height, maxWaste: int.MaxValue);
        if (best < 0)
            return false;

        Shelf shelf = _shelves[best];
        x = shelf.UsedWidth;
        y = shelf.Y;
        _shelves[best] = shelf with { UsedWidth = shelf.UsedWidth + width };
        return true;
    }

    private int FindShelf(int width, int height, int maxWaste)
    {
        int best = -1;
        for (int i = 0; i < _shelves.Count; i++)
        {
            Shelf shelf = _shelves[i];
            int waste = shelf.Height - height;
            if (waste < 0 || waste > maxWaste || shelf.UsedWidth + width > Width)
                continue;
            if (best < 0 || shelf.Height < _shelves[best].Height)
                best = i;
        }

        return best;
    }

    private readonly record struct Shelf(int Y, int Height, int UsedWidth = 0);
}
