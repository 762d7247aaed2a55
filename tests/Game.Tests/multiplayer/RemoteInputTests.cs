using GlobalDataContext;
using MultiplayerContext;
using PokerPlayObject.PlayerContext.PlayerInput;

namespace Game.Tests.MultiplayerContext;

/// <summary>The client's bet arithmetic, from the figures of the host's last request.</summary>
[Collection("Engine")]
public sealed class RemoteInputTests : IDisposable
{
    private readonly MultiplayerClientData _data = MultiplayerClientData.Instance;

    public RemoteInputTests() => _data.Reset();

    public void Dispose() => _data.Reset();

    private RemoteInputBase Input(PokerGameType variant, long maxBet, long call, long stack, long bet, long bigBlind, long pot, long minRaise = 0)
    {
        _data.PokerGameType = variant;
        (_data.MaxBet, _data.MastCallAmount, _data.ChipsCount, _data.BetAmount, _data.BigBlindValue, _data.PotSize, _data.MinRaiseTotal) =
            (maxBet, call, stack, bet, bigBlind, pot, minRaise);
        var input = (RemoteInputBase)RemotePlayerInputBuilder.BuildPlayerInput();
        input.InitOnEnable();
        return input;
    }

    [Theory]
    // No-limit, M 200, B 0, S 1000, BB 100: half the slider reaches 600 and sends 600; the top sends the whole stack.
    [InlineData(PokerGameType.NoLimitHoldem, 200, 200, 1000, 0, 100, 300, 0.5f, 600, 600)]
    [InlineData(PokerGameType.NoLimitHoldem, 200, 200, 1000, 0, 100, 300, 1f, 1000, 1000)]
    // The slider at 0 is the call level: a raise there adds only the call.
    [InlineData(PokerGameType.NoLimitHoldem, 200, 100, 1000, 100, 100, 300, 0f, 200, 100)]
    // Pot-limit, P 300, C 100, BB 100, M 100, B 0, S 5000: the top shows and sends 500.
    [InlineData(PokerGameType.PotLimitOmaha, 100, 100, 5000, 0, 100, 300, 1f, 500, 500)]
    [InlineData(PokerGameType.LowBall, 100, 100, 5000, 0, 100, 300, 0.5f, 300, 300)]
    // A short pot-limit stack shows what it can reach; the chips sent are the pot's, which the host books as all-in.
    [InlineData(PokerGameType.HiLoOmaha, 100, 100, 250, 0, 100, 300, 1f, 250, 500)]
    public void TheSliderShowsTheBetLevelAndARaiseSendsTheChipsToAdd(PokerGameType variant, long maxBet, long call, long stack, long bet,
        long bigBlind, long pot, float slider, long shown, long sent)
    {
        var input = Input(variant, maxBet, call, stack, bet, bigBlind, pot);
        Assert.Equal(shown, input.GetChipsAmountByPercentFromMax(slider));
        Assert.Equal(sent, input.RaiseChips(slider));
    }

    [Theory]
    // A raise to 600 was made (a raise of 400): the smallest raise reaches 1000, so a small slider value shows and
    // sends that, as the host would book it, and the bare call stays at the bottom.
    [InlineData(PokerGameType.NoLimitHoldem, 0.1f, 1000, 600)]
    [InlineData(PokerGameType.NoLimitHoldem, 0f, 600, 200)]
    [InlineData(PokerGameType.PotLimitOmaha, 0.05f, 1000, 600)]
    // No number, or beyond the ends, counts as the nearest end.
    [InlineData(PokerGameType.NoLimitHoldem, float.NaN, 600, 200)]
    [InlineData(PokerGameType.NoLimitHoldem, -3f, 600, 200)]
    [InlineData(PokerGameType.NoLimitHoldem, float.PositiveInfinity, 5000, 4600)]
    [InlineData(PokerGameType.PotLimitOmaha, 7f, 2000, 1600)]
    public void ARaiseIsNeverShownOrSentBelowTheHostsMinimum(PokerGameType variant, float slider, long shown, long sent)
    {
        // M 600, B 400 (a call of 200 left), S 4600, BB 100, pot 1200 before the call; the host's minimum raise 1000.
        var input = Input(variant, 600, 200, 4600, 400, 100, 1200, minRaise: 1000);
        Assert.Equal(shown, input.GetChipsAmountByPercentFromMax(slider));
        Assert.Equal(sent, input.RaiseChips(slider));
    }

    [Fact]
    public void AStepFromTheCallGoesToTheMinimumRaiseAndBack()
    {
        // The raise part runs up to 4400 in no-limit (stack and own bet beyond the highest bet); the minimum is 400 of it.
        var input = Input(PokerGameType.NoLimitHoldem, 600, 200, 4600, 400, 100, 1200, minRaise: 1000);
        float up = input.OnAddBigBlindHander(0f);
        Assert.Equal(400f / 4400f, up, 5);
        Assert.Equal(1000, input.GetChipsAmountByPercentFromMax(up));
        Assert.Equal(0f, input.OnSubBlindHander(up));
        // Without a minimum from the host (an older one), the big blind is the least raise.
        Assert.Equal(700, Input(PokerGameType.NoLimitHoldem, 600, 200, 4600, 400, 100, 1200).GetChipsAmountByPercentFromMax(0.02f));
    }

    [Fact]
    public void TheQuickButtonsAndStepsFollowTheLimit()
    {
        var potLimit = Input(PokerGameType.PotLimitOmaha, 100, 100, 5000, 0, 100, 300);
        Assert.IsType<PotLimitRemoteInput>(potLimit);
        Assert.Equal((0.25f, 0.5f, 1f), (potLimit.AddHalfPot(), potLimit.AddPot(), potLimit.RaiseOnMax()));
        Assert.Equal(0.25f, potLimit.OnAddBigBlindHander(0f), 5);
        Assert.Equal(1f, potLimit.OnAddBigBlindHander(0.9f));
        Assert.Equal(0f, potLimit.OnSubBlindHander(0.1f));

        var noLimit = Input(PokerGameType.NoLimitHoldem, 200, 200, 1000, 0, 100, 300);
        Assert.IsType<NoLimitRemoteInput>(noLimit);
        Assert.Equal(0.125f, noLimit.OnAddBigBlindHander(0f), 5);
        Assert.Equal(150f / 800f, noLimit.AddHalfPot(), 5);
        Assert.Equal(300f / 800f, noLimit.AddPot(), 5);
        Assert.Equal(NoLimitInput.MinRaiseCaption, noLimit.MinRaiseName());
    }

    [Fact]
    public void AStackThatCannotRaiseSaysSo()
    {
        Assert.False(Input(PokerGameType.NoLimitHoldem, 500, 400, 400, 100, 100, 900).EnoughMoneyForRaise());
        Assert.True(Input(PokerGameType.NoLimitHoldem, 500, 400, 401, 100, 100, 900).EnoughMoneyForRaise());
        // All in already (nothing beyond the highest bet): the steps stay put and the pot buttons go to the top.
        var allIn = Input(PokerGameType.NoLimitHoldem, 500, 400, 400, 100, 100, 900);
        Assert.Equal((0.3f, 1f), (allIn.OnAddBigBlindHander(0.3f), allIn.AddPot()));
    }
}
