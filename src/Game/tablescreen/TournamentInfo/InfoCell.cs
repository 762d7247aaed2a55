using Art;
using Core.Component.TableView;
using Platform;

namespace UI.PlayUI.TournamentInfo;

/// <summary>A row of one of the information lists: a striped background, its column texts and the highlight.</summary>
public abstract class InfoCell : ListViewCell
{
    public Image? Background;
    /// <summary>Shown on the human's row, the current level or the human's table; hidden in the template.</summary>
    public GameObject? SelectedImage;
    /// <summary>The column texts, so a header row and a data row can be styled alike.</summary>
    public Text[] Columns = Array.Empty<Text>();

    /// <summary>Styles the cell as the header or as data row <paramref name="row"/>, and shows or hides the highlight.</summary>
    internal void Style(int row, bool header, bool selected)
    {
        if (Background != null) Background.Color = header ? Palette.InfoHeaderRow : row % 2 == 0 ? Palette.InfoEvenRow : Palette.InfoOddRow;
        foreach (var text in Columns)
        {
            text.Color = header ? Palette.Gold : selected ? Palette.InfoSelectedText : Palette.InfoRowText;
            text.FontStyle = header || selected ? FontStyle.Bold : FontStyle.Normal;
        }
        SelectedImage?.SetActive(selected && !header);
    }
}
