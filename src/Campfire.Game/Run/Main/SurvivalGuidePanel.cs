/*
 * Shows one page of the guide at a time, and captions the button with the page it leads to.
 */
namespace Campfire.Game;

/// <summary>Two pages of worked examples of crafting.</summary>
public sealed partial class SurvivalGuidePanel : UIBase
{
    private const int PageCount = 2;

    private int pageIndex;

    public override void OnOpen(object?[] args) => ShowPage(0);

    /// <summary>
    /// The remainder wraps round: 0 leads to 1, and 1 back to 0.
    /// </summary>
    [BindButton(nameof(btn_nextPage))]
    private void ToNextPage() => ShowPage((pageIndex + 1) % PageCount);

    private void ShowPage(int index)
    {
        pageIndex = index;
        obj_page_0.SetActive(index == 0);
        obj_page_1.SetActive(index == 1);
        txt_btn.Text = index == 0 ? "进阶合成" : "普通合成";
    }
}
