/*
 * Animates interface components and world text through Tweens.Value, with the component as owner,
 * so killing by its node does not find these tweens. Each reads its start value when it begins and
 * then writes at every step. TypeOut instead counts up through Tweens.Count and derives the shown
 * text from the count.
 */
namespace Lanternfall.Platform;

/// <summary>Tweens of widgets. The component that is tweened owns them.</summary>
public static class WidgetTweens
{
    public static Tween ColorTo(this Graphic graphic, Color to, float seconds) =>
        Tweens.Value(graphic, () => graphic.Color, value => graphic.Color = value, to, seconds);

    /// <summary>
    /// A control sets the Alpha of its Highlight in each layout pass, which overrides a fade of
    /// that graphic.
    /// </summary>
    public static Tween FadeTo(this Graphic graphic, float to, float seconds) =>
        Tweens.Value(graphic, () => graphic.Alpha, value => graphic.Alpha = value, to, seconds);

    public static Tween ColorTo(this WorldText text, Color to, float seconds) =>
        Tweens.Value(text, () => text.Color, value => text.Color = value, to, seconds);

    /// <summary>
    /// Takes the colour afresh at each step and swaps only its alpha, so a ColorTo running
    /// alongside keeps its red, green and blue.
    /// </summary>
    public static Tween FadeTo(this WorldText text, float to, float seconds) =>
        Tweens.Value(text, () => text.Color.A, value => text.Color = text.Color with { A = value }, to, seconds);

    /// <summary>
    /// Reaches all that is painted from the group's node down; Interactable stays as it is.
    /// </summary>
    public static Tween FadeTo(this CanvasGroup group, float to, float seconds) =>
        Tweens.Value(group, () => group.Alpha, value => group.Alpha = value, to, seconds);

    public static Tween FillTo(this Image image, float to, float seconds) =>
        Tweens.Value(image, () => image.FillAmount, value => image.FillAmount = value, to, seconds);

    public static Tween ValueTo(this Slider slider, float to, float seconds) =>
        Tweens.Value(slider, () => slider.Value, value => slider.Value = value, to, seconds);

    public static Tween MoveAnchoredTo(this UiRect rect, Vector2 to, float seconds) =>
        Tweens.Value(rect, () => rect.AnchoredPosition, value => rect.AnchoredPosition = value, to, seconds);

    public static Tween SizeTo(this UiRect rect, Vector2 to, float seconds) =>
        Tweens.Value(rect, () => rect.Size, value => rect.Size = value, to, seconds);

    public static Tween ScrollTo(this ScrollView view, float position, float seconds) =>
        Tweens.Value(view, () => view.Position, value => view.Position = value, position, seconds);

    /// <summary>Types a wording out from nothing, at an even pace.</summary>
    public static Tween TypeOut(this IText text, string content, float seconds)
    {
        var length = RichText.Length(content);
        return Tweens.Count(text, 0, length, seconds, count =>
        {
            // Set at each step, so the old wording stays until the first one, and other content
            // written meanwhile is replaced.
            text.Content = content;
            // With length 4 over 2 seconds, 1 second reveals 2; count 4 lifts the limit, as does
            // an empty wording at once.
            text.Revealed = count < length ? count : int.MaxValue;
        }).Linear();
    }
}
