/*
 * Fixes the information panel's row and text colours as shared read-only values. HeaderText and
 * Title hold the same bytes, 246, 206, 110, in separate fields, so a new gold has to be entered in
 * both to keep them equal.
 */
using Platform;

namespace UI.PlayUI.TournamentInfo;

/// <summary>The colours of the information panel, matched to the table screen's navy and gold.</summary>
public static class InfoPalette
{
    public static readonly Color HeaderRow = Color.FromBytes(58, 48, 26, 235);
    public static readonly Color EvenRow = Color.FromBytes(22, 28, 44, 200);
    public static readonly Color OddRow = Color.FromBytes(16, 20, 33, 200);
    public static readonly Color HeaderText = Color.FromBytes(246, 206, 110);
    public static readonly Color RowText = Color.FromBytes(226, 224, 214);
    public static readonly Color SelectedText = Color.FromBytes(255, 236, 170);
    public static readonly Color MutedText = Color.FromBytes(150, 156, 172);
    public static readonly Color Title = Color.FromBytes(246, 206, 110);
    public static readonly Color Progress = Color.FromBytes(120, 232, 140);
}
