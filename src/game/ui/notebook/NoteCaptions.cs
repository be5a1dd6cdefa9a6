namespace Lanternfall.Ui;

/// <summary>Writes the words of the open note pages onto the page-flip book on its node, whose pages are only pictures.</summary>
public sealed class NoteCaptions : Component
{
    private const float FadesPerSecond = 5;

    public Text Left = null!, Right = null!;

    /// <summary>Holds both texts, and hides them while a sheet is in the air.</summary>
    public CanvasGroup Writing = null!;

    private PageBook Book => Node.Need<PageBook>();

    protected override void OnEnable() => Write();

    protected override void OnStart() => Book.Turned.Add(Write);

    protected override void OnLateFrame() =>
        Writing.Alpha = Book.IsTurning ? 0 : Math.Min(1, Writing.Alpha + FadesPerSecond * Time.RealDelta);

    private void Write() => (Left.Content, Right.Content) = (WordsOf(Book.CurrentPage - 1), WordsOf(Book.CurrentPage));

    private string WordsOf(int page) => NoteBookManager.TextOf(Book.Pages.ElementAtOrDefault(page)?.Name ?? "");
}
