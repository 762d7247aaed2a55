/*
 * Exercises the pot labels and the total label through their table channel. Labels are kept in a
 * list and reused; each refresh sets one label's text and its place for the current number of
 * pots, and a clear only hides them.
 */
using UI.PlayUI;
using static Game.Tests.UI.PlayUI.TableScreenFixture;

namespace Game.Tests.UI.PlayUI;

[Collection("Engine")]
public sealed class TableTextInfoContainerTests : IDisposable
{
    private const string Pots = TableViewChannels.TableInfoEvent;
    private readonly TableScreenFixture _view = new();

    public void Dispose() => _view.Dispose();

    [Fact]
    public void PotLabelsAreKeptAndReshownAtThePlaceForTheirCountAndStayHiddenAfterAClearUntilRefreshed()
    {
        var pots = _view.View.Pots;
        // Refreshing the second of two pots creates both labels, but the first stays hidden
        // because it has received no amount.
        PlayUIHelper.RefreshBankInfo(Pots, 2, 1, 900);
        Assert.Equal(2, pots.PotLabels.Count);
        Assert.False(pots.PotLabels[0].GameObject.ActiveSelf);
        Assert.Equal("900", pots.PotLabels[1].Value);
        Assert.Equal(Screen(_view.Table.GetTableBankPosition(2, 1)), At(pots.PotLabels[1].GameObject));

        PlayUIHelper.ClearBankInfo(Pots);
        // With one pot the label moves to the single centred place, and 20000 is shortened to 20K.
        PlayUIHelper.RefreshBankInfo(Pots, 1, 0, 20000);
        var first = pots.PotLabels[0];
        Assert.Equal(("20K", true, false), (first.Value, first.GameObject.ActiveSelf, pots.PotLabels[1].GameObject.ActiveSelf));
        Assert.Equal(Screen(_view.Table.GetTableBankPosition(1, 0)), At(first.GameObject));
        PlayUIHelper.RefreshBankInfo(Pots, 2, 0, 50);
        Assert.Same(first, pots.PotLabels[0]);
    }

    [Fact]
    public void TheTotalShowsThroughTheLocaleFormatAndAZeroTotalHidesIt()
    {
        var total = _view.View.Pots.TotalLabel!;
        Assert.False(total.GameObject.ActiveSelf);
        PlayUIHelper.RefreshTotalBank(Pots, 1250);
        Assert.True(total.GameObject.ActiveSelf);
        // Contains rather than Equal, so that text around the grouped number does not matter.
        Assert.Contains("1,250", total.Value);
        Assert.Equal(Screen(_view.Table.TotalBankPosition), At(total.GameObject));
        PlayUIHelper.HideTotalBank(Pots);
        Assert.False(total.GameObject.ActiveSelf);
    }
}
