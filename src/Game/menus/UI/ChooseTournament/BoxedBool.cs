namespace UI.ChooseTournament;

/// <summary>The two answers of the chooser's yes-or-no services, boxed once.</summary>
internal static class BoxedBool
{
    private static readonly object True = true;
    private static readonly object False = false;

    public static object Of(bool value) => value ? True : False;
}
