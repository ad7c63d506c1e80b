using Backlot.Desktop.Rendering;
using Backlot.Engine.Rendering;

namespace Backlot.Desktop.Ui;

/// <summary>
/// Which squares of the view the overlays' paint covers with opaque pixels only (a dialog's card, a full panel): the
/// view under such a square cannot show, so it need not be drawn again. Read from the painted pixels, premultiplied
/// RGBA with the top row first, again only where the paint changed.
/// </summary>
static class OpaqueCover
{
    public static void Update(DirtyTiles tiles, ReadOnlySpan<byte> pixels, int width, int height, PaintChanges? changed)
    {
        if (tiles.width != width || tiles.height != height || pixels.Length < width * height * 4) return;
        if (changed == null || !tiles.coverKnown)
        {
            Check(tiles, pixels, 0, 0, tiles.columns - 1, tiles.rows - 1);
            tiles.coverKnown = true;
            return;
        }
        int size = DirtyTiles.Size;
        for (int i = 0; i < changed.rectCount; i++)
        {
            var r = changed[i];
            if (r.IsEmpty) continue;
            // The view's rows run from the bottom, the paint's from the top.
            Check(tiles, pixels, r.Left / size, (height - r.Bottom) / size, (r.Right - 1) / size, (height - r.Top - 1) / size);
        }
    }

    static void Check(DirtyTiles tiles, ReadOnlySpan<byte> pixels, int c0, int r0, int c1, int r1)
    {
        int size = DirtyTiles.Size, w = tiles.width, h = tiles.height;
        for (int row = Math.Max(r0, 0); row <= Math.Min(r1, tiles.rows - 1); row++)
        {
            int top = h - Math.Min((row + 1) * size, h), bottom = h - row * size;
            for (int column = Math.Max(c0, 0); column <= Math.Min(c1, tiles.columns - 1); column++)
            {
                int left = column * size, right = Math.Min(left + size, w);
                tiles.Cover(column, row, Opaque(pixels, w, left, top, right, bottom));
            }
        }
    }

    static bool Opaque(ReadOnlySpan<byte> pixels, int width, int left, int top, int right, int bottom)
    {
        for (int y = top; y < bottom; y++)
        {
            var row = pixels.Slice((y * width + left) * 4, (right - left) * 4);
            for (int i = 3; i < row.Length; i += 4)
                if (row[i] != 255) return false;
        }
        return true;
    }
}
