using MultiplayerContext.Network;

namespace MultiplayerContext;

/// <summary>The host asking one client to decide, with the figures its controls need.</summary>
public sealed class RequestRemoteAnswerMsg : INetworkMessage
{
    public RequestRemoteAnswerMsg() { }

    public RequestRemoteAnswerMsg(Guid remoteGuid, long maxBet, long mustCallAmount, long chipsCount, long betAmount, long bigBlind, long potSize,
        long minRaiseTotal = 0)
    {
        RemoteGuid = remoteGuid;
        MaxBet = maxBet;
        MustCallAmount = mustCallAmount;
        ChipsCount = chipsCount;
        BetAmount = betAmount;
        BigBlind = bigBlind;
        PotSize = potSize;
        MinRaiseTotal = minRaiseTotal;
    }

    public Guid RemoteGuid { get; private set; }

    public long MaxBet { get; private set; }

    public long MustCallAmount { get; private set; }

    public long ChipsCount { get; private set; }

    public long BetAmount { get; private set; }

    public long BigBlind { get; private set; }

    /// <summary>0 when the sender left it out.</summary>
    public long PotSize { get; private set; }

    /// <summary>The smallest bet level a raise may reach now; 0 when the sender left it out (an older host).</summary>
    public long MinRaiseTotal { get; private set; }

    public void Deserialize(NetworkMessageReader reader)
    {
        var guid = reader.ReadGuid();
        long maxBet = reader.ReadChips(), mustCall = reader.ReadChips(), chips = reader.ReadChips();
        long bet = reader.ReadChips(), bigBlind = reader.ReadChips();
        long pot = reader.Remaining >= sizeof(int) ? reader.ReadChips() : 0;
        long minRaise = reader.Remaining >= sizeof(int) ? reader.ReadChips() : 0;
        (RemoteGuid, MaxBet, MustCallAmount, ChipsCount, BetAmount, BigBlind, PotSize, MinRaiseTotal) =
            (guid, maxBet, mustCall, chips, bet, bigBlind, pot, minRaise);
    }

    public void Serialize(NetworkMessageWriter writer)
    {
        writer.Write(RemoteGuid);
        writer.WriteChips(MaxBet);
        writer.WriteChips(MustCallAmount);
        writer.WriteChips(ChipsCount);
        writer.WriteChips(BetAmount);
        writer.WriteChips(BigBlind);
        writer.WriteChips(PotSize);
        // Added after the pot, so an older client reads what it knows and leaves the rest.
        writer.WriteChips(MinRaiseTotal);
    }
}
