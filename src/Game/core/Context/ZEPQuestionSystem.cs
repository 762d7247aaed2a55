using Platform;

namespace Core.Context;

/// <summary>
/// Process-wide service directory: an owner registers one answer producer per question id, and
/// anyone asks it by id. The producer is called on every question, so answers are always current.
/// Main thread only.
/// </summary>
public sealed class ZEPQuestionSystem
{
    /// <summary>An answer producer; the argument is null for questions asked without one.</summary>
    public delegate object? QuestionAnswer(object? value);

    private static readonly ZEPQuestionSystem _instance = new();

    private readonly Dictionary<string, QuestionAnswer> _answerProducers = new(StringComparer.Ordinal);

    private ZEPQuestionSystem() { }

    public static ZEPQuestionSystem Instance => _instance;

    /// <summary>Registers the producer, replacing any earlier one of the id.</summary>
    public void AddAnswerProducer(string questionId, QuestionAnswer producer) => _answerProducers[questionId] = producer;

    public bool CanAskQuestion(string questionId) => _answerProducers.ContainsKey(questionId);

    public T Question<T>(string questionId) => Question<T>(questionId, null);

    /// <summary>
    /// The producer's answer as <typeparamref name="T"/>: null stays null for reference types; bool and
    /// long answers must be boxed values of exactly that type (null fails with a null-reference error,
    /// any other type with an invalid cast).
    /// </summary>
    /// <exception cref="NullReferenceException">No producer is registered under <paramref name="questionId"/>.</exception>
    public T Question<T>(string questionId, object? value)
    {
        if (!_answerProducers.TryGetValue(questionId, out var producer))
        {
            Log.Info("Not find answer producers for question " + questionId);
            throw new NullReferenceException("Unknown question id: " + questionId);
        }
        return (T)producer(value)!;
    }

    public void Clear() => _answerProducers.Clear();
}
