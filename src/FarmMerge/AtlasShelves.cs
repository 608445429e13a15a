namespace FarmMerge;

/// <summary>
/// Where the next picture goes on square atlas pages: left to right along a shelf as tall as its tallest
/// picture, a new shelf below when the row is full, a new page when the page is. Pictures keep an empty
/// pixel between them, so no sampling at a picture's edge reaches its neighbour.
/// </summary>
internal sealed class AtlasShelves(int pageSize)
{
    private const int Gap = 1;

    private int x = pageSize;
    private int y;
    private int shelfHeight;

    /// <summary>How many pages are started so far.</summary>
    public int Pages { get; private set; }

    public int PageSize { get; } = pageSize;

    /// <summary>The page (0 for the first) and the corner of a picture of that size, which must fit on a page.</summary>
    public (int Page, int X, int Y) Place(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(width, PageSize);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(height, PageSize);
        if (x + width > PageSize)
        {
            (x, y, shelfHeight) = (0, y + shelfHeight + Gap, 0);
        }

        if (Pages == 0 || y + height > PageSize)
        {
            Pages++;
            (x, y, shelfHeight) = (0, 0, 0);
        }

        var corner = (Pages - 1, x, y);
        x += width + Gap;
        shelfHeight = Math.Max(shelfHeight, height);
        return corner;
    }
}
