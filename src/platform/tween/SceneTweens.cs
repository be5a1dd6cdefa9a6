/*
 * Hands a getter and a setter for one value of a scene object to Tweens.Value, which adds the
 * tween to the list that Tweens.Step advances. The getter is read once, when the delay is over, so
 * that what the value is by then becomes the start; the setter runs at each step from there.
 * Nothing is written within the call itself, even for zero seconds. Tweens of the same value do
 * not replace each other: both write, and the one started later prevails.
 */
namespace Lanternfall.Platform;

/// <summary>Tweens of sprites, skeletons, materials, cameras and lights. What is tweened owns them.</summary>
public static class SceneTweens
{
    public static Tween ColorTo(this Sprite sprite, Color to, float seconds) =>
        Tweens.Value(sprite, () => sprite.Color, value => sprite.Color = value, to, seconds);

    /// <summary>
    /// Writes the alpha alone, so red, green and blue can change meanwhile; a ColorTo started later
    /// overwrites the alpha too.
    /// </summary>
    public static Tween FadeTo(this Sprite sprite, float to, float seconds) =>
        Tweens.Value(sprite, () => sprite.Color.A, value => sprite.Color.A = value, to, seconds);

    public static Tween ColorTo(this Skeleton skeleton, Color to, float seconds) =>
        Tweens.Value(skeleton, () => skeleton.Color, value => skeleton.Color = value, to, seconds);

    public static Tween FadeTo(this Skeleton skeleton, float to, float seconds) =>
        Tweens.Value(skeleton, () => skeleton.Color.A, value => skeleton.Color.A = value, to, seconds);

    public static Tween ColorTo(this Material material, Color to, float seconds) =>
        Tweens.Value(material, () => material.Color, value => material.Color = value, to, seconds);

    /// <summary>
    /// The name plays no part in ownership: Tweens.Kill on the material also ends the tweens of its
    /// other names.
    /// </summary>
    public static Tween ColorTo(this Material material, string name, Color to, float seconds) =>
        Tweens.Value(material, () => material.GetColor(name), value => material.SetColor(name, value), to, seconds);

    public static Tween FloatTo(this Material material, string name, float to, float seconds) =>
        Tweens.Value(material, () => material.GetFloat(name), value => material.SetFloat(name, value), to, seconds);

    public static Tween FieldOfViewTo(this Camera camera, float to, float seconds) =>
        Tweens.Value(camera, () => camera.FieldOfView, value => camera.FieldOfView = value, to, seconds);

    public static Tween ColorTo(this Light light, Color to, float seconds) =>
        Tweens.Value(light, () => light.Color, value => light.Color = value, to, seconds);

    public static Tween IntensityTo(this Light light, float to, float seconds) =>
        Tweens.Value(light, () => light.Intensity, value => light.Intensity = value, to, seconds);

    public static Tween RangeTo(this Light light, float to, float seconds) =>
        Tweens.Value(light, () => light.Range, value => light.Range = value, to, seconds);
}
