namespace Ruvo.Game.Lint;

// One family of content rules. Checks run in list order and may use what earlier ones left in
// the context (the string ids the tables define, for checks of texts used elsewhere).
public interface IContentCheck
{
    void Run(LintContext context);
}
