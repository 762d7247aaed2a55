/*
 * Checks that players survive being stored to JSON and rebuilt by PlayerBuilder, and that player
 * notes survive on disk. The player tests take a node from StoreState or write one by hand,
 * rebuild the player and compare its type, name, stack, seat and cards, with _plates recording the
 * table view's player events. The notes tests work on the real file in the data folder that
 * StoreHost provides, so a file has to be written before the object that reads it is created.
 */
using Core.Context;
using Core.JSON;
using Game.Tests.GlobalDataContext;
using GlobalDataContext;
using Platform;
using PokerPlayObject.PlayerContext;
using PokerPlayObject.PlayerContext.AIPlayers;
using PokerPlayObject.PlayerContext.Saved;
using PokerPlayObject.PlayingDeckContext;
using PokerPlayObject.TableContext;
using UI.PlayUI;

namespace Game.Tests.PokerPlayObject.PlayerContext.Saved;

[Collection("Engine")]
public sealed class SavedPlayersTests : IDisposable
{
    private readonly StoreHost _store = new();
    private readonly List<string> _plates = new();

    /// <summary>
    /// Four cards per player are set up because the opponent test fills slot 3, the last of slots 0
    /// to 3. Each plate event is kept as text with its type, seat id and player name.
    /// </summary>
    public SavedPlayersTests()
    {
        FrameworkReset.ResetAll();
        Resources.RegisterText(GlobalDataStorage.AnimationDescriptionPath, "{}");
        ZEPQuestionSystem.Instance.AddAnswerProducer(ServiceIds.StartTournamentSettings, _ => new StartTournamentSettingsDto { PlayerCardsCount = 4 });
        ZEPEventSystem.Instance.AddEventConsumer(TableViewChannels.PlayerInfoEvent, value =>
        {
            var dto = (PlayerInfoEventDTO)value!;
            _plates.Add($"{dto.EventType} {dto.PlayerSeat?.SeatId} {dto.PlayerName}");
            return false;
        });
    }

    public void Dispose()
    {
        FrameworkReset.ResetAll();
        _store.Dispose();
    }

    /// <summary>
    /// StoreState appends the player's node to the array it is given, so the only player stored
    /// ends up at index 0.
    /// </summary>
    private static JSONNode Stored(IPlayer player)
    {
        var players = new JSONArray();
        player.StoreState(players);
        return players[0];
    }

    [Fact]
    public void AnOpponentComesBackWithItsCardsSeatBehavioursAndPlate()
    {
        var description = new AIPlayerDescription { PlayerName = "Owl", PreflopTrade = "MockBehaviour", AfterFlopTrade = "BlufBehaviour", Skill = 42, AvatarId = 3 };
        var player = AIPlayerBuilder.BuildPlayer(description, 1234, 42);
        player.SetPlayerSeat(new TableSeat(5));
        // Slots 0 and 3 are filled and the ones between left empty, so the restore has to keep
        // each card's position and not pack the cards together.
        player.SetPlayerCard(0, new PlayingCard(CardSuit.Spade, CardRank.Ace));
        player.SetPlayerCard(3, new PlayingCard(CardSuit.Heart, CardRank.Two));

        var back = PlayerBuilder.BuildPlayer(Stored(player));

        var ai = Assert.IsType<AIBehaviourPlayer>(back);
        Assert.Equal(("Owl", 1234L, 42, 3), (ai.GetPlayerName(), ai.GetChipsCount(), ai.GetPlayerSkill(), ai.GetPlayerAvatarId()));
        Assert.Equal(5, ai.GetPlayerSeat()!.SeatId);
        Assert.Equal(player.GetPlayerCard(0), ai.GetPlayerCard(0));
        Assert.Null(ai.GetPlayerCard(1));
        Assert.Equal(player.GetPlayerCard(3), ai.GetPlayerCard(3));
        Assert.Single(ai.PreflopBehaviour);
        Assert.Single(ai.PostflopBehaviour);
        // The list covers the whole test, so seating the first player and restoring the second
        // must give one plate event between them.
        Assert.Single(_plates);
    }

    [Fact]
    public void TheHumanTakesTheProfilesNameAndAvatar()
    {
        var human = new RealPlayer("Old name", 500, 100);
        human.SetPlayerAvatarId(1);
        human.SetPlayerSeat(new TableSeat(0));
        var node = Stored(human);
        // The profile changes only after the node was stored, so the node still holds "Old name"
        // and avatar 1. Getting "Rita" and 7 back proves they come from the profile, while the
        // stack of 500 and seat 0 still come from the node.
        _store.State.PlayerName = "Rita";
        _store.State.PlayerAvatarId = 7;

        var back = PlayerBuilder.BuildPlayer(node);

        Assert.IsType<RealPlayer>(back);
        Assert.Equal(("Rita", 7, 500L, 0), (back.GetPlayerName(), back.GetPlayerAvatarId(), back.GetChipsCount(), back.GetPlayerSeat()!.SeatId));
    }

    /// <summary>
    /// Stored type names need not match the class that comes back: "RemotePlayer" and "AIPlayer"
    /// are both rebuilt as MockPlayer. IsType demands the exact class, so a subclass would fail.
    /// </summary>
    [Theory]
    [InlineData("RemotePlayer", typeof(MockPlayer))]
    [InlineData("AIPlayer", typeof(MockPlayer))]
    [InlineData("MockPlayer", typeof(MockPlayer))]
    [InlineData("SomeAIBrainsPlayer", typeof(SomeAIBrainsPlayer))]
    public void OtherTypesComeBackAsSimplePlayers(string type, Type expected)
    {
        // With two dollar signs only double braces insert a value, so the single braces stay as
        // plain JSON.
        var node = JSONNode.Parse($$"""{"PlayerName":"Lan","PlayerAvatarId":2,"PlayerType":"{{type}}","ChipsCount":77,"PlayerSkill":5,"PlayerSeat":3}""")!;
        var back = PlayerBuilder.BuildPlayer(node);
        Assert.IsType(expected, back);
        Assert.Equal(("Lan", 77L, 3), (back.GetPlayerName(), back.GetChipsCount(), back.GetPlayerSeat()!.SeatId));
    }

    /// <summary>
    /// The first three rows have a valid stack of 1, so the type alone causes the failure; the last
    /// has a known type, so the stack does. The row "4" matters because .NET's enum parsing accepts
    /// digits as a value, and a stored number must not pass for a type name.
    /// </summary>
    [Theory]
    [InlineData("Wizard", 1)]
    [InlineData("4", 1)]
    [InlineData("", 1)]
    [InlineData("MockPlayer", -5)] // a stack below 0 is no stack
    public void AnUnknownTypeOrAStackBelowZeroFailsTheRestore(string type, long chips)
    {
        var node = JSONNode.Parse($$"""{"PlayerName":"x","PlayerType":"{{type}}","ChipsCount":{{chips}}}""")!;
        Assert.Throws<InvalidDataException>(() => PlayerBuilder.BuildPlayer(node));
    }

    [Fact]
    public void PlayersOffTheShownTableGetNoSeatOrPlate()
    {
        // The node does carry seat 4, so the missing seat below is due to atShownTable being false
        // and not to absent data.
        var node = JSONNode.Parse("""{"PlayerName":"far","PlayerType":"MockPlayer","ChipsCount":9,"PlayerSeat":4}""")!;
        var back = PlayerBuilder.BuildPlayer(node, atShownTable: false);
        Assert.Null(back.GetPlayerSeat());
        Assert.Empty(_plates);
    }

    /// <summary>
    /// A name without a note reads as an empty string, not null. The second PlayerNotes must find
    /// the note although the test makes no save call, so adding a note has to be enough to store
    /// it.
    /// </summary>
    [Fact]
    public void NotesAreSharedByNameAndWrittenWhenTheyChange()
    {
        var notes = new PlayerNotes();
        notes.AddPlayerNote("Owl", "bluffs the river");
        Assert.Equal("", notes.GetPlayerNote("Nobody"));

        var reread = new PlayerNotes(); // the next run, with no pause or quit in between
        Assert.Equal("bluffs the river", reread.GetPlayerNote("Owl"));
    }

    [Fact]
    public void ADamagedNotesFileStartsEmptyAndIsKeptAsideNotOverwritten()
    {
        var path = DataFolder.FullPath(PlayerNotes.FileName);
        File.WriteAllText(path, "{ not json");
        var notes = new PlayerNotes();
        Assert.Equal("", notes.GetPlayerNote("Owl"));
        Assert.NotEmpty(_store.Host.LogSink.Errors);

        // Writing a new note is the step that could destroy the unreadable text, so the copy set
        // aside is checked only after it.
        notes.AddPlayerNote("Owl", "new");
        Assert.Equal("{ not json", File.ReadAllText(path + SetAsideFiles.DamagedSuffix));
    }

    /// <summary>
    /// Each row gives the file's text and the note expected for Owl afterwards. All of them are
    /// valid JSON, unlike the damaged file above, so the problem shows only when the entries are
    /// read.
    /// </summary>
    [Theory]
    // The file's own entry kinds do not fit the notes: nothing of it can be a note.
    [InlineData("""{"PlayerNotes":{"keyType":"int","valueType":"string","data":[{"key":"Owl","value":"bluffs"}]}}""", "")]
    [InlineData("""{"PlayerNotes":{"keyType":"string","valueType":"float","data":[{"key":"Owl","value":"bluffs"}]}}""", "")]
    // A repeated name: the later note is the one the player wrote last.
    [InlineData("""{"PlayerNotes":{"keyType":"string","valueType":"string","data":[{"key":"Owl","value":"old"},{"key":"Owl","value":"new"}]}}""", "new")]
    [InlineData("""{"PlayerNotes":"not a dictionary"}""", "")]
    public void NotesOfTheWrongKindOrRepeatedStartTheGameAndTheFileIsCopiedAside(string text, string owl)
    {
        var path = DataFolder.FullPath(PlayerNotes.FileName);
        File.WriteAllText(path, text);
        // The reset comes after the file is written, so that the next use of Instance builds the
        // storage anew and reads this text.
        GlobalDataStorage.Reset();

        var notes = GlobalDataStorage.Instance.PlayerNotes; // the store is what the game asks for first

        Assert.Equal(owl, notes.GetPlayerNote("Owl"));
        // The copy must equal the text exactly, including the entries that were dropped or
        // overridden while reading.
        Assert.Equal(text, File.ReadAllText(path + SetAsideFiles.DamagedSuffix));
        Assert.Equal(owl, new PlayerNotes().GetPlayerNote("Owl")); // written back without the bad entries
        Assert.Contains(PlayerNotes.FileName, SetAsideFiles.FileNames);
    }
}
