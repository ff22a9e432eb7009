/*
 * Works out which slice of the item list a page covers; pages count from 1, item indexes from 0.
 */
namespace ZephParty.Debug.LocPreview;

/// <summary>Which items of the preview list one page shows.</summary>
public readonly record struct PreviewableItemListPaging(int NumPages, int FirstIndex, int LastIndex, int CurrentPage)
{
    public int NumShown => NumPages <= 0 ? 0 : LastIndex - FirstIndex + 1;

    public static PreviewableItemListPaging Compute(int zItemCount, int zNumPerPage, int zCurrentPage)
    {
        // With no room for rows the result is empty (first 0, last -1) but keeps the page number,
        // so the place in the list is not lost.
        if (zNumPerPage <= 0) return new PreviewableItemListPaging(0, 0, -1, zCurrentPage);
        // Rounds up: 23 items at 10 a page give 32 / 10 = 3 pages.
        int pages = (zItemCount + zNumPerPage - 1) / zNumPerPage;
        // Pulls the page back when filtering shortens the list: page 5 of those 3 becomes 3, with
        // items 20 to 22.
        int page = Math.Min(zCurrentPage, pages);
        int first = zNumPerPage * Math.Clamp(page - 1, 0, Math.Max(pages - 1, 0));
        int last = Math.Min(first + zNumPerPage - 1, zItemCount - 1);
        return new PreviewableItemListPaging(pages, first, last, page);
    }

    public static int NextPage(int zCurrentPage, int zNumPages) => zCurrentPage < zNumPages ? zCurrentPage + 1 : zCurrentPage;

    public static int PreviousPage(int zCurrentPage) => zCurrentPage > 1 ? zCurrentPage - 1 : zCurrentPage;
}
