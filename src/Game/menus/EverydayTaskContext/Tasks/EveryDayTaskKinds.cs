namespace EverydayTaskContext.Tasks;

/// <summary>
/// The task kinds by the class name the daily-task file stores. Only these names are ever made from a
/// file, so its text cannot choose any other type.
/// </summary>
public static class EveryDayTaskKinds
{
    /// <summary>The kinds a new set is drawn from, in pool slot order.</summary>
    private static readonly Func<IEveryDayTask>[] PoolKinds =
    [
        () => new PlayerInMoneyTask(0),
        () => new PlayerWinTournamentTask(0),
        () => new PlayHandNumberTask(0),
        () => new WinHandNumberTask(0),
        () => new GetOnePairTask(0),
        () => new GetTwoPairTask(0),
        () => new GetThreeOfKindTask(0),
        () => new GetStraightTask(0),
        () => new GetFlushTask(0),
        () => new GetFullHouseTask(0),
        () => new CrackOnePairTask(0),
        () => new CrackTwoPairTask(0),
        () => new CrackThreeOfKindTask(0),
    ];

    // Never drawn, but a stored set may hold them.
    private static readonly Func<IEveryDayTask>[] RestoreOnlyKinds =
    [
        () => new GetFourOfKindTask(0),
        () => new CrackStraightTask(0),
        () => new CrackFlushTask(0),
        () => new CrackFullHouseTask(0),
    ];

    private static readonly Dictionary<string, Func<IEveryDayTask>> ByClassName =
        PoolKinds.Concat(RestoreOnlyKinds).ToDictionary(make => ClassName(make()), StringComparer.Ordinal);

    public static int PoolSize => PoolKinds.Length;

    /// <summary>One task of each pool kind, in slot order, each with aim 0.</summary>
    public static List<IEveryDayTask> CreatePool() => PoolKinds.Select(make => make()).ToList();

    /// <summary>A task of the named kind with aim 0; false when the name is no task kind.</summary>
    public static bool TryCreate(string className, out IEveryDayTask task)
    {
        if (ByClassName.TryGetValue(className, out var make))
        {
            task = make();
            return true;
        }
        task = null!;
        return false;
    }

    /// <summary>The namespace-qualified name the file stores for the task.</summary>
    public static string ClassName(IEveryDayTask task) => task.GetType().FullName!;
}
