using Ruvo.Engine.Imaging;

namespace Ruvo.Window.Tests;

// Colour tests on the pixels of a screenshot, in rectangles with a top-left origin.
static class Pixels
{
    // How many pixels of the rectangle from (x0, y0) up to (x1, y1) pass `match`(r, g, b).
    public static int Count(PixelBuffer image, int x0, int y0, int x1, int y1, Func<int, int, int, bool> match)
    {
        int n = 0;
        for (int y = y0; y < y1; y++)
            for (int x = x0; x < x1; x++)
            {
                uint p = image.GetPixel(x, y);
                if (match((int)(p >> 24), (int)(p >> 16) & 0xFF, (int)(p >> 8) & 0xFF))
                    n++;
            }
        return n;
    }

    // Each channel within `tolerance` of the colour "#rrggbb".
    public static bool Near(int r, int g, int b, string hex, int tolerance = 28)
    {
        int c = Convert.ToInt32(hex.TrimStart('#'), 16);
        return Math.Abs(r - (c >> 16)) <= tolerance && Math.Abs(g - ((c >> 8) & 0xFF)) <= tolerance && Math.Abs(b - (c & 0xFF)) <= tolerance;
    }
}
