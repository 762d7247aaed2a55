using System.Numerics;
using GlobalDataContext;
using UI.PlayUI;

namespace Game.Tests.GameResources;

/// <summary>
/// The table and seat layouts as the table camera shows them: orthographic, size 6, in a 1.6 window, so the
/// visible world runs from -9.6 to 9.6 across and from -6 to 6 up.
/// </summary>
[Collection("Engine")]
public sealed class LayoutResourcesTests : IDisposable
{
    private const float HalfWidth = 9.6f;
    private const float HalfHeight = 6f;
    /// <summary>Plates closer than this cover each other.</summary>
    private const float PlateSpacing = 2.4f;

    private readonly GameResourceHost _host = new();

    public void Dispose() => _host.Dispose();

    private static void AssertOnScreen(Vector2 point, string what) =>
        Assert.True(Math.Abs(point.X) < HalfWidth - 0.5f && Math.Abs(point.Y) < HalfHeight - 0.5f, $"{what} at {point} is off the screen");

    [Theory]
    [InlineData("Settings/TableSettings/Table6Settings", 6)]
    [InlineData("Settings/TableSettings/Table9Settings", 9)]
    [InlineData("Settings/TableSettings/Table11Settings", 11)]
    public void ATableShowsFiveBoardCardsAndEveryPotOfEveryCountApart(string path, int seats)
    {
        var table = StartTableSettingsParser.ParseStartTableSettings(path);

        Assert.Equal(seats, table.TableMaxPlayersCount);
        Assert.False(string.IsNullOrEmpty(table.TablePrefabPath));
        AssertOnScreen(table.DealerPosition, "the dealer");
        AssertOnScreen(table.TotalBankPosition, "the total pot");
        var board = Enumerable.Range(0, 5).Select(table.GetTableCardPosition).ToList();
        board.ForEach(card => AssertOnScreen(card, "a board card"));
        Assert.Equal(5, board.Distinct().Count());
        // As many pots as players can be in play; each count has its own row, so no two pots share a place.
        for (int count = 1; count <= seats; count++)
        {
            var pots = Enumerable.Range(0, count).Select(pot => table.GetTableBankPosition(count, pot)).ToList();
            pots.ForEach(pot => AssertOnScreen(pot, $"pot of {count}"));
            Assert.Equal(count, pots.Distinct().Count());
        }
    }

    [Theory]
    [InlineData("Settings/PlayerSettings/Player6MaxInfoSettings", 6)]
    [InlineData("Settings/PlayerSettings/Player9MaxInfoSettings", 9)]
    [InlineData("Settings/PlayerSettings/Player11MaxInfoSettings", 11)]
    [InlineData("Settings/PlayerSettings/Omaha/Player6MaxOmahaInfoSettings", 6)]
    [InlineData("Settings/PlayerSettings/Omaha/Player9MaxOmahaInfoSettings", 9)]
    [InlineData("Settings/PlayerSettings/Omaha/Player11MaxOmahaInfoSettings", 11)]
    [InlineData("Settings/PlayerSettings/Lowball/Player6MaxLowballInfoSettings", 6)]
    [InlineData("Settings/PlayerSettings/Lowball/Player9MaxLowballInfoSettings", 9)]
    public void EverySeatHasItsPointsOnScreenAroundTheTableWithTheLocalPlayerAtTheBottom(string path, int seats)
    {
        var layout = PlayerInfoSettingsParser.ParsePlayerInfoSettings(path);
        var maps = new[] { layout.PlayerPositions, layout.PlayerBetPosition, layout.PlayerCardPosition, layout.DealerInfoPosition, layout.PlayerSelectorPosition };

        foreach (var map in maps)
        {
            Assert.Equal(Enumerable.Range(0, seats), map.Keys.Order());
            foreach (var (seat, point) in map) AssertOnScreen(point, $"seat {seat}");
        }
        AssertOnScreen(layout.RealPlayerCombPosition, "the hand name");
        AssertOnScreen(layout.RealPlayerLoCombPosition, "the low hand name");

        var plates = layout.PlayerPositions;
        for (int a = 0; a < seats; a++)
        {
            for (int b = a + 1; b < seats; b++)
                Assert.True(Vector2.Distance(plates[a], plates[b]) >= PlateSpacing, $"plates {a} and {b} overlap");
            // Each seat's bet lies between its plate and the middle, so chips fly towards the pot.
            Assert.True(layout.PlayerBetPosition[a].Length() < plates[a].Length(), $"bet of seat {a} is outside its plate");
            Assert.InRange(layout.GetPositionDirection(a), 0, 2);
            Assert.InRange(layout.GetBetDir(a), 0, 1);
        }
        Assert.Equal(plates.Values.Min(p => p.Y), plates[0].Y);
        Assert.Equal(2, layout.GetPositionDirection(0));
        // Clockwise on screen: the seat after the local player sits to its left.
        Assert.True(plates[1].X < plates[0].X && plates[seats - 1].X > plates[0].X);
    }
    /// <summary>
    /// Where the table draws each seat's hand (after moving it off its own plate): no hand lies on another seat's
    /// hand or plate by more than a sliver along an edge, which hides no card's corner index, so every card shown
    /// at a showdown can be read, with as many cards as the variant deals.
    /// </summary>
    [Theory]
    [InlineData("Settings/PlayerSettings/Player6MaxInfoSettings", 2)]
    [InlineData("Settings/PlayerSettings/Player9MaxInfoSettings", 2)]
    [InlineData("Settings/PlayerSettings/Player11MaxInfoSettings", 2)]
    [InlineData("Settings/PlayerSettings/Omaha/Player6MaxOmahaInfoSettings", 4)]
    [InlineData("Settings/PlayerSettings/Omaha/Player9MaxOmahaInfoSettings", 4)]
    [InlineData("Settings/PlayerSettings/Omaha/Player11MaxOmahaInfoSettings", 4)]
    [InlineData("Settings/PlayerSettings/Lowball/Player6MaxLowballInfoSettings", 5)]
    [InlineData("Settings/PlayerSettings/Lowball/Player9MaxLowballInfoSettings", 5)]
    public void NoSeatsHandLiesOnAnotherSeatsHandOrPlate(string path, int cards)
    {
        var layout = PlayerInfoSettingsParser.ParsePlayerInfoSettings(path);
        var card = PlayingCardsContainer.CardHalf;
        var hands = layout.PlayerCardPosition.ToDictionary(p => p.Key, p =>
        {
            var at = PlayingCardsContainer.ClearOfPlate(layout, p.Key, p.Value, cards);
            return Box(at.X + PlayingCardsContainer.HoleCardOffset(cards, 0) - card.X, at.Y - card.Y,
                at.X + PlayingCardsContainer.HoleCardOffset(cards, cards - 1) + card.X, at.Y + card.Y);
        });
        var plates = layout.PlayerPositions.ToDictionary(p => p.Key, p =>
        {
            var half = PlayingCardsContainer.PlateHalfSize(p.Key);
            return Box(p.Value.X - half.X, p.Value.Y - half.Y, p.Value.X + half.X, p.Value.Y + half.Y);
        });
        foreach (var (seat, hand) in hands)
        {
            AssertOnScreen(new Vector2(hand.Left, hand.Bottom), $"the hand of seat {seat}");
            AssertOnScreen(new Vector2(hand.Right, hand.Top), $"the hand of seat {seat}");
            foreach (var (other, theirs) in hands)
                Assert.False(other > seat && Overlap(hand, theirs), $"the hands of seats {seat} and {other} overlap");
            foreach (var (other, plate) in plates)
                Assert.False(Overlap(hand, plate), $"the hand of seat {seat} lies on the plate of seat {other}");
        }
    }

    private readonly record struct Area(float Left, float Bottom, float Right, float Top);

    private static Area Box(float left, float bottom, float right, float top) => new(left, bottom, right, top);

    private const float Sliver = 0.15f;

    private static bool Overlap(Area a, Area b) =>
        MathF.Min(a.Right, b.Right) - MathF.Max(a.Left, b.Left) > Sliver && MathF.Min(a.Top, b.Top) - MathF.Max(a.Bottom, b.Bottom) > Sliver;
}
