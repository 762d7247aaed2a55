/*
 * Checks description lookup first without and then with a loaded locale table, in that order,
 * because the first lookup must not leave its fallback id behind for the second. The descriptions
 * are static state, so they are reset before and after, and the shared xUnit collection keeps the
 * tests in it from running in parallel.
 */
using Core.I18N;
using Game.Tests.Core.I18N;
using PokerPlayObject.CurrentHandContext.CombinationContext;

namespace Game.Tests.PokerPlayObject.CurrentHandContext.CombinationContext;

[Collection("Engine")]
public class CombinationDescriptionTests
{
    [Fact]
    public void DescriptionsComeFromTheLocaleTableOnceItIsLoaded()
    {
        using var fixture = new I18NFixture("en_GB.UTF-8");
        PokerCombinationHelper.ResetCombinationDescription();
        try
        {
            // Asked before the table loads: the id, and nothing kept that would hide the text later.
            Assert.Equal("handranking.desc.flush", PokerCombinationHelper.GetPokerCombinationDescription(PokerCombinationType.Flush));

            ZEPI18N.Initialize(new DefaultI18NInitializer().FilePath, DefaultI18NInitializer.Languages);
            for (var type = PokerCombinationType.HighCard; type <= PokerCombinationType.FlushRoyal; type++)
            {
                var text = PokerCombinationHelper.GetPokerCombinationDescription(type);
                // Text that is still an id, or the unknown-string marker, means the table has no
                // entry for this category.
                Assert.False(text.StartsWith("handranking.", StringComparison.Ordinal) || text == ZEPI18N.UnknownString, text);
            }
            Assert.StartsWith("Royal flush", PokerCombinationHelper.GetPokerCombinationDescription(PokerCombinationType.FlushRoyal));
            Assert.Equal("", PokerCombinationHelper.GetPokerCombinationDescription(PokerCombinationType.LowBall));
            Assert.Equal("", PokerCombinationHelper.GetPokerCombinationDescription(PokerCombinationType.OmahaLo));
        }
        finally
        {
            // Runs even when an assertion fails, so later tests don't inherit the loaded texts.
            PokerCombinationHelper.ResetCombinationDescription();
        }
    }
}
