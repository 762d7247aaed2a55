/*
 * Sets up the shared state a table view needs and then builds the view in a scene. The order
 * matters: the reset comes first, then the timings, layout and answer producers, and the scene is
 * loaded last so that the view finds its services while it is being built. Tests send events,
 * advance frames with Step and compare positions through At and Screen.
 */
using GameScenes;
using System.Numerics;
using Core.Context;
using Core.Context.Jobs;
using GlobalDataContext;
using Platform;
using PokerPlayObject.TableContext;
using UI.PlayUI;

namespace Game.Tests.UI.PlayUI;

/// <summary>
/// A headless table view of three seats: the services the view asks, a small layout (seat 2 faces left and has
/// the left-hand bet label), the job runner, and every animation time at 0 so a flight lands in the next frame.
/// </summary>
internal sealed class TableScreenFixture : IDisposable
{
    public static readonly TableSeat Seat0 = new(0), Seat1 = new(1), Seat2 = new(2);

    public readonly HeadlessHost Host;
    public readonly PlayerInfoSettingsDTO Layout = new();
    public readonly StartTableSettingsDTO Table = new();
    public readonly StartTournamentSettingsDto Tournament = new() { PlayerCardsCount = 2 };
    /// <summary>
    /// Null unless a test assigns it; the producer reads the field at each question, so a later
    /// assignment is seen too.
    /// </summary>
    public PokerTableInformation? TableInformation;
    public TableScreenParts View = null!;

    /// <summary>
    /// The timings are the JSON text of the animation settings; the empty object leaves every
    /// duration at 0.
    /// </summary>
    public TableScreenFixture(string timings = "{}")
    {
        Host = new HeadlessHost();
        GameReset.ResetAll();
        Resources.RegisterText(GlobalDataStorage.AnimationDescriptionPath, timings);
        for (int seat = 0; seat < 3; seat++)
        {
            Layout.EditablePlayerPositions[seat] = new Vector2(seat * 3f - 3f, -4.3f);  // clear of the cards, as the real layouts are
            Layout.EditablePlayerBetPosition[seat] = new Vector2(seat * 2f - 2f, -2f);
            // Card anchors for seats 0, 1 and 2 fall at x = -3, 0 and 3, the base for the card
            // positions tests expect.
            Layout.EditablePlayerCardPosition[seat] = new Vector2(seat * 3f - 3f, -3f);
            Layout.EditableDealerInfoPosition[seat] = new Vector2(seat * 3f - 2f, -3.5f);
        }
        Layout.AddNewPositionDir(0, 2);
        Layout.AddNewPositionDir(2, 1);
        Layout.AddNewBetDir(2, 1);
        Layout.RealPlayerCombPosition = new Vector2(0f, -2.5f);
        for (int i = 0; i < 5; i++) Table.SetTableCardPosition(i, new Vector2(i - 2f, 0.5f));
        // Places are keyed by the number of pots and then the pot's index: a single pot is
        // centred, two stand 0.65 to either side.
        Table.SetTableBankPosition(1, 0, new Vector2(0f, -0.75f));
        Table.SetTableBankPosition(2, 0, new Vector2(-0.65f, -0.75f));
        Table.SetTableBankPosition(2, 1, new Vector2(0.65f, -0.75f));
        Table.DealerPosition = new Vector2(0f, 1.2f);
        Table.TotalBankPosition = new Vector2(0f, 1.6f);

        var questions = ZEPQuestionSystem.Instance;
        questions.AddAnswerProducer(ServiceIds.PlayerInfoSettings, _ => Layout);
        questions.AddAnswerProducer(ServiceIds.StartTableSettings, _ => Table);
        questions.AddAnswerProducer(ServiceIds.StartTournamentSettings, _ => Tournament);
        questions.AddAnswerProducer(ServiceIds.PokerTableInformation, _ => TableInformation);
        Scenes.Register("TableScreenTest", () =>
        {
            View = TableScreen.Build();
            new GameObject("Jobs").AddComponent<JobExecutorUpdater>();
        });
        Host.LoadScene("TableScreenTest");
        Host.Step();
    }

    public void Step(int frames = 1) => Host.Steps(frames);

    /// <summary>
    /// Converts a world position to screen coordinates and drops the depth, for comparison with
    /// labels that are laid out on the screen.
    /// </summary>
    public static Vector2 Screen(Vector2 world)
    {
        var s = ScreenPoint.Of(world);
        return new Vector2(s.X, s.Y);
    }

    public static Vector2 At(GameObject go) => new(go.Transform.Position.X, go.Transform.Position.Y);

    public void Dispose()
    {
        // Shared systems and registered texts outlive the host, so they are cleared here to keep
        // them from the next test.
        GameReset.ResetAll();
        Resources.ClearRegistered();
        Host.Dispose();
    }
}
