/*
 * Checks how AIPlayerBuilder turns roster entries into players: comma-separated behaviour names
 * are parsed into objects, and the entry's type decides the kind of player. The last test follows
 * an entry through saving and reading back. PlayerTable supplies the services and the log in which
 * skipped names are looked up.
 */
using Core.JSON;
using GlobalDataContext;
using PokerPlayObject.PlayerContext;
using PokerPlayObject.PlayerContext.AIPlayers;
using PokerPlayObject.PlayerContext.AIPlayers.Behaviour;

namespace Game.Tests.PokerPlayObject.PlayerContext.AIPlayers;

[Collection("Engine")]
public sealed class AIPlayerBuilderTests : IDisposable
{
    private readonly PlayerTable _table = new();

    public void Dispose() => _table.Dispose();

    [Fact]
    public void ABlankAfterACommaIsPartOfTheNextNameWhichIsSkipped()
    {
        // Names are not trimmed, so the second one is looked up with its leading blank and not
        // found. The expected message therefore has two blanks after the colon, one from the
        // message and one from the name.
        var behaviours = AIPlayerBuilder.ParseBehaviourList("BlufBehaviour, WisePlayer0_1");

        Assert.Equal("BlufBehaviour", Assert.Single(behaviours).GetType().Name);
        Assert.True(_table.Host.LogSink.Contains("NOT FOUN BEHAVIOUR:  WisePlayer0_1"));
    }

    [Fact]
    public void NamesResolveInOrderEachToAFreshBehaviourAndUnknownOnesAreLoggedEveryTime()
    {
        string[] known = AIBehaviourCatalog.Names.Take(2).ToArray();
        // Of the five entries three resolve; the unknown name and the gap between two commas are
        // skipped. The first name is repeated at the end to show that even within one list each
        // mention gets its own object.
        string text = string.Join(",", known[0], "NoSuchBehaviour", known[1], "", known[0]);

        var first = AIPlayerBuilder.ParseBehaviourList(text);
        var second = AIPlayerBuilder.ParseBehaviourList(text);

        Assert.Equal(3, first.Count);
        Assert.Equal(AIBehaviourCatalog.Create(known[1])!.GetType(), first[1].GetType());
        Assert.NotSame(first[0], first[2]);
        Assert.NotSame(first[0], second[0]);
        // The text was parsed twice, so each bad entry must be logged twice; a parser that
        // remembered earlier failures would log it once.
        Assert.Equal(2, _table.Host.LogSink.Lines.Count(line => line.Message == "NOT FOUN BEHAVIOUR: NoSuchBehaviour"));
        Assert.Equal(2, _table.Host.LogSink.Lines.Count(line => line.Message == "NOT FOUN BEHAVIOUR: "));
    }

    [Theory]
    [InlineData(AIPlayerDescription.Type.Silly, PlayerType.MockPlayer)]
    [InlineData(AIPlayerDescription.Type.SomeBrain, PlayerType.MockPlayer)]
    [InlineData(AIPlayerDescription.Type.Behaviour, PlayerType.AIBehaviourPlayer)]
    public void EntriesBecomePlayersWithTheEntrysAvatar(AIPlayerDescription.Type type, PlayerType expected)
    {
        // The entry's skill of 40 differs from the 9 passed to BuildPlayer, which shows that the
        // player's skill comes from the argument, while name and avatar come from the entry.
        var description = new AIPlayerDescription { AIType = type, PlayerName = "Zed", AvatarId = 17, Skill = 40 };

        var player = AIPlayerBuilder.BuildPlayer(description, 3000, 9);

        Assert.Equal((expected, "Zed", 3000L, 9, 17),
            (player.GetPlayerType(), player.GetPlayerName(), player.GetChipsCount(), player.GetPlayerSkill(), player.GetPlayerAvatarId()));
    }

    [Fact]
    public void BehaviourPlayerIsSavedWithItsRosterEntryAndTheEntryReadsBack()
    {
        string[] known = AIBehaviourCatalog.Names.Take(2).ToArray();
        var description = new AIPlayerDescription
        {
            PlayerName = "Zed", PreflopTrade = known[0], AfterFlopTrade = known[0] + "," + known[1], Skill = 40, AvatarId = 17,
        };
        var player = (AIBehaviourPlayer)AIPlayerBuilder.BuildPlayer(description, 3000, 9);
        // One name before the flop and two after it, so swapped lists would show up in the counts.
        Assert.Equal((1, 2), (player.PreflopBehaviour.Count, player.PostflopBehaviour.Count));

        var node = player.StoreState(new JSONArray());
        Assert.Equal("AIBehaviourPlayer", node["PlayerType"].Value);
        // The exact text fixes the order of the keys and shows that the avatar is not part of the
        // stored entry. The skill here is the entry's 40, not the player's 9.
        Assert.Equal("{\"PlayerName\":\"Zed\",\"PreflopTrade\":\"" + known[0] + "\",\"AfterFlopTrade\":\"" + description.AfterFlopTrade
            + "\",\"Skill\":40}", node["AIPlayerDescription"].ToString());

        // The node is turned into text and parsed again, as a real save would be. The avatar reads
        // back as 0 instead of 17 because it was not stored with the entry, and the type comes
        // back as Behaviour although the text does not name it.
        var restored = AIPlayerDescriptionState.BuildDescription(JSONNode.Parse(node.ToString())!);
        Assert.Equal((AIPlayerDescription.Type.Behaviour, "Zed", known[0], description.AfterFlopTrade, 40, 0),
            (restored.AIType, restored.PlayerName, restored.PreflopTrade, restored.AfterFlopTrade, restored.Skill, restored.AvatarId));
    }
}
