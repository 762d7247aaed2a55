/*
 * Checks how a table layout in JSON becomes the seat positions and directions of a
 * PlayerInfoSettingsDTO. Read registers the text as a resource, parses it by path and returns the
 * result, on which the tests then make their checks. Absent parts are tolerated and give empty
 * maps or zeros, whereas parts of the wrong shape stop the parsing.
 */
using System.Numerics;
using GlobalDataContext;

namespace Game.Tests.GlobalDataContext;

[Collection("Engine")]
public class PlayerInfoSettingsParserTests
{
    private const string Path = "Settings/PlayerSettings/Fixture/TestSeats";

    /// <summary>
    /// The gaps are deliberate test data: seat 1 is listed twice in PlayerPositions, is absent from
    /// DealerInfoPosition, and seat 0 has no PlayerBetDir.
    /// </summary>
    private const string Layout =
        """
        {"PlayerPositions":[{"SeatId":0,"X":0,"Y":-3},{"SeatId":1,"X":-4,"Y":0},{"SeatId":1,"X":-4.5,"Y":0.5}],
         "PlayerBetPosition":[{"SeatId":0,"X":0,"Y":-2},{"SeatId":1,"X":-3,"Y":0}],
         "DealerInfoPosition":[{"SeatId":0,"X":1,"Y":-2}],
         "PlayerCardPosition":[{"SeatId":0,"X":0,"Y":-4},{"SeatId":1,"X":-5,"Y":1}],
         "PlayerSelectorPosition":[{"SeatId":1,"X":-4,"Y":-1}],
         "RealPlayerCombPosition":{"X":2,"Y":-4},"RealPlayerLoCombPosition":{"X":2,"Y":-4.5},
         "PlayerPositionsDirections":[{"SeatId":0,"Dir":2},{"SeatId":1,"Dir":1}],
         "PlayerBetDir":[{"SeatId":1,"Dir":1}]}
        """;

    /// <summary>
    /// The host is disposed on return, so the parsed settings must be complete by then and cannot
    /// read the resource later.
    /// </summary>
    private static PlayerInfoSettingsDTO Read(string json)
    {
        using var host = new SettingsHost().Register(Path, json);
        return PlayerInfoSettingsParser.ParsePlayerInfoSettings(Path);
    }

    [Fact]
    public void EachMapHoldsItsSeatsAndARepeatedSeatKeepsTheLast()
    {
        var seats = Read(Layout);

        Assert.Equal(new Vector2(0, -3), seats.PlayerPositions[0]);
        Assert.Equal(new Vector2(-4.5f, 0.5f), seats.PlayerPositions[1]);
        Assert.Equal(2, seats.PlayerPositions.Count);
        Assert.Equal(new Vector2(-3, 0), seats.PlayerBetPosition[1]);
        Assert.Equal(new Vector2(1, -2), seats.DealerInfoPosition[0]);
        Assert.Equal(new Vector2(-5, 1), seats.PlayerCardPosition[1]);
        Assert.Equal(new Vector2(-4, -1), seats.PlayerSelectorPosition[1]);
        Assert.Equal(new Vector2(2, -4), seats.RealPlayerCombPosition);
        Assert.Equal(new Vector2(2, -4.5f), seats.RealPlayerLoCombPosition);
        // A seat missing from a position map throws when looked up, while a missing direction
        // reads as zero.
        Assert.Throws<KeyNotFoundException>(() => seats.DealerInfoPosition[1]);
    }

    /// <summary>
    /// Seat 0 has a position direction of 2 but no bet direction, so GetBetDir gives 0 for it, the
    /// same as for seat 5, which is not in the layout.
    /// </summary>
    [Fact]
    public void DirectionsAreTheListedCodesAndZeroForAnyOtherSeat()
    {
        var seats = Read(Layout);

        Assert.Equal((2, 1, 0), (seats.GetPositionDirection(0), seats.GetPositionDirection(1), seats.GetPositionDirection(5)));
        Assert.Equal((0, 1, 0), (seats.GetBetDir(0), seats.GetBetDir(1), seats.GetBetDir(5)));
    }

    [Fact]
    public void ALayoutWithoutDirectionsOrHandNamePointsGivesZeros()
    {
        var seats = Read("""{"PlayerPositions":[{"SeatId":3,"X":1,"Y":1}]}""");

        // Seat 3 is among those tried: having a position does not give it a direction.
        Assert.All(Enumerable.Range(0, 10), seat => Assert.Equal((0, 0), (seats.GetBetDir(seat), seats.GetPositionDirection(seat))));
        Assert.Equal((Vector2.Zero, Vector2.Zero), (seats.RealPlayerCombPosition, seats.RealPlayerLoCombPosition));
        Assert.Empty(seats.PlayerBetPosition);
    }

    /// <summary>
    /// An absent resource and a malformed one fail differently, here with NullReferenceException
    /// and below with FormatException.
    /// </summary>
    [Fact]
    public void AMissingResourceFailsWithANullReference()
    {
        using var host = new SettingsHost();

        Assert.Throws<NullReferenceException>(() => PlayerInfoSettingsParser.ParsePlayerInfoSettings(Path));
    }

    /// <summary>
    /// The message must name the part at fault in quotes, down to the field: a seat id given as
    /// "first" is reported as "SeatId" and not just as its list.
    /// </summary>
    [Theory]
    [InlineData("\"seats\"", "not an object")]
    [InlineData("""{"PlayerPositions":{"SeatId":0}}""", "\"PlayerPositions\"")]
    [InlineData("""{"PlayerCardPosition":[[0,1]]}""", "\"PlayerCardPosition\"")]
    [InlineData("""{"PlayerBetDir":[{"SeatId":"first","Dir":1}]}""", "\"SeatId\"")]
    [InlineData("""{"RealPlayerCombPosition":3}""", "\"RealPlayerCombPosition\"")]
    public void AMalformedLayoutFailsNamingWhatIsWrong(string json, string named)
    {
        Assert.Contains(named, Assert.Throws<FormatException>(() => Read(json)).Message);
    }
}
