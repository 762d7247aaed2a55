/*
 * Checks ZEPQuestionSystem, a shared registry in which an id leads to a producer that is called to
 * answer the question. The test framework builds a new instance of the class for each test, so the
 * constructor's Clear removes producers left behind by earlier ones.
 */
using Core.Context;
using Platform;

namespace Game.Tests.Core.Context;

[Collection("Engine")]
public class QuestionSystemTests
{
    private readonly ZEPQuestionSystem _registry = ZEPQuestionSystem.Instance;

    public QuestionSystemTests() => _registry.Clear();

    [Fact]
    public void LaterProducerReplacesEarlierAndIsAskedAfresh()
    {
        int state = 1;
        _registry.AddAnswerProducer("X", _ => "first");
        // Reads the captured variable when called, so the changed answer after state = 2 shows
        // that answers aren't cached.
        _registry.AddAnswerProducer("X", _ => $"second {state}");

        Assert.True(_registry.CanAskQuestion("X"));
        Assert.False(_registry.CanAskQuestion("x"));
        Assert.Equal("second 1", _registry.Question<string>("X"));
        state = 2;
        Assert.Equal("second 2", _registry.Question<string>("X"));
    }

    [Fact]
    public void ArgumentReachesProducerAndIsNullWithoutOne()
    {
        var seen = new List<object?>();
        _registry.AddAnswerProducer("Drag", v => { seen.Add(v); return null; });

        Assert.Null(_registry.Question<string>("Drag"));
        Assert.Null(_registry.Question<List<int>>("Drag", 42));

        // The first question passed no argument and the producer saw null; the second passed 42
        // unchanged.
        Assert.Equal(new object?[] { null, 42 }, seen);
    }

    [Fact]
    public void UnknownQuestionLogsAndFailsAfterClear()
    {
        // The host supplies the log sink inspected below, so it must exist before the question is
        // asked.
        using var host = new HeadlessHost();
        _registry.AddAnswerProducer("Table", _ => "t");
        _registry.Clear();

        Assert.False(_registry.CanAskQuestion("Table"));
        var e = Assert.Throws<NullReferenceException>(() => _registry.Question<string>("Table"));

        Assert.Equal("Unknown question id: Table", e.Message);
        Assert.Contains((LogLevel.Info, "Not find answer producers for question Table"), host.LogSink.Lines);
    }

    /// <summary>
    /// A null failure means the answer comes back unchanged. Conversion acts like a plain cast from
    /// object: a boxed int doesn't become a long, and null can't become a value type.
    /// </summary>
    public static TheoryData<string, object?, Type?> Conversions => new()
    {
        { "bool", true, null },
        { "bool", null, typeof(NullReferenceException) },
        { "bool", 1, typeof(InvalidCastException) },
        { "long", 5L, null },
        { "long", 5, typeof(InvalidCastException) },
        { "long", null, typeof(NullReferenceException) },
        { "string", 5L, typeof(InvalidCastException) },
        { "object", "derived", null },
    };

    [Theory]
    [MemberData(nameof(Conversions))]
    public void AnswerIsConvertedToTheAskedType(string kind, object? answer, Type? failure)
    {
        _registry.AddAnswerProducer("Q", _ => answer);
        // Type arguments are fixed at compile time, so the asked type needs a lambda of its own
        // per kind.
        Func<object?> ask = kind switch
        {
            "bool" => () => _registry.Question<bool>("Q"),
            "long" => () => _registry.Question<long>("Q"),
            "string" => () => _registry.Question<string>("Q"),
            _ => () => _registry.Question<object>("Q"),
        };

        if (failure == null) Assert.Equal(answer, ask());
        else Assert.IsType(failure, Record.Exception(ask));
    }
}
