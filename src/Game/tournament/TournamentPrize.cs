/*
 * Looks up the local player's place, credits the prizes for it and records the result. Each call
 * credits again, so it belongs once at the end of his tournament, while he is either seated or
 * already in the busted list.
 */
using Core.Context;
using GlobalDataContext;
using PokerPlayObject.TableContext;

namespace TournamentContext;

/// <summary>Pays the local player's place in money and tickets and keeps its best place.</summary>
public static class TournamentPrize
{
    public static void PayLocalPlayer(TournamentData data, ZEPQuestionSystem questions)
    {
        var settings = questions.Question<StartTournamentSettingsDto>(ServiceIds.StartTournamentSettings);
        var prizes = settings.PrizeLevelStructure;
        var state = GlobalState.Instance;
        int place = data.GetRealPlayerPlace();
        state.LastPlayerPlace = place;
        double money = prizes.GetEarnMoney(place);
        state.AddPlayerMoney(prizes.PrizeCurrency, money);
        int tickets = prizes.GetPlaceTicketCount(place);
        for (int i = 0; i < tickets; i++) state.AddWonTicket(prizes.GetTicket(place, i));
        // A place that wins both money and tickets still counts once.
        if (tickets > 0 || money > 0) GlobalDataStorage.Instance.Statistic.IncreasePlayerInMoney();
        state.AddBestPlace(state.TournamentId, place);
    }
}
