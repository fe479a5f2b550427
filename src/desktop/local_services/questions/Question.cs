namespace Tovrin.Desktop;

/// <summary>A question over the game with two answers of equal weight. The back key answers no.</summary>
public sealed class Question : Component
{
    private const float AnswerWidth = 264;

    private readonly TaskCompletionSource<bool> _answer = new();

    public required Button Yes { get; init; }

    public required Button No { get; init; }

    /// <summary>Shows a card of some content over the two answers' terms, and ends when one is chosen.</summary>
    public static async Task<bool> Ask(string yesTerm, string noTerm, params IEnumerable<IElement> content)
    {
        var answers = Kit.Row(20).Tall(124).With(Answer(noTerm).As(out var no), Answer(yesTerm).As(out var yes));
        var question = Kit.Dialog(content.Append(answers)).Add(new Question { Yes = yes, No = no });
        var overlay = Overlay.ShowModal(OverlayOrder.Question, question.Node, back: () => question.Choose(false));
        var answer = await question._answer.Task;
        overlay.Destroy();
        return answer;
    }

    protected override void OnWake()
    {
        Yes.Clicked += () => Choose(true);
        No.Clicked += () => Choose(false);
    }

    private static Button Answer(string term) =>
        Kit.TextButton(Palette.Brand, term).Wide(AnswerWidth).Bottom().Clickable();

    private void Choose(bool answer) => _answer.TrySetResult(answer);
}
