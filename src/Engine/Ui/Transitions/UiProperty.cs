/*
 * Gives transitions one form for unlike values: UiValueTrack reads a start through Get,
 * interpolates Vector4s and writes each result through Set, without knowing what it animates.
 * Pair, Single and the colour helpers convert between that form and the element's own members.
 * AppliesTo tells whether an element has the property.
 */
namespace LanternRun.Engine.Ui;

/// <summary>Something about an element that a transition can animate, as up to four numbers.</summary>
internal sealed record UiProperty(Func<UiElement, Vector4> Get, Action<UiElement, Vector4> Set)
{
    public static readonly UiProperty Shift = Pair(element => element.Shift, (element, value) => element.Shift = value);
    public static readonly UiProperty Position = Pair(element => element.Position, (element, value) => element.Position = value);
    public static readonly UiProperty Scale = Pair(element => element.Scale, (element, value) => element.Scale = value);
    public static readonly UiProperty Rotation =
        Single(element => element.Rotation, (element, value) => element.Rotation = value);
    public static readonly UiProperty Alpha = Single(element => element.Alpha, (element, value) => element.Alpha = value);

    public static readonly UiProperty FillAmount =
        Single(element => ((UiGraphic)element).FillAmount, (element, value) => ((UiGraphic)element).FillAmount = value);

    /// <summary>
    /// Elements without a colour read as default here, and setting theirs does nothing.
    /// </summary>
    public static readonly UiProperty Color = new(
        element => (ColorOf(element) ?? default).Channels,
            (element, value) => SetColor(element, Maths.Color.FromChannels(value)));

    /// <summary>
    /// FillAmount is checked by type because its accessors cast, and would throw on anything but a
    /// UiGraphic.
    /// </summary>
    public bool AppliesTo(UiElement element) =>
        this == FillAmount ? element is UiGraphic : this != Color || ColorOf(element) is not null;

    /// <summary>
    /// The number fills all four components, but only X is read back: 0.5 becomes (0.5, 0.5, 0.5,
    /// 0.5) and returns as 0.5.
    /// </summary>
    private static UiProperty Single(Func<UiElement, float> get, Action<UiElement, float> set) =>
        new(element => new Vector4(get(element)), (element, value) => set(element, value.X));

    private static UiProperty Pair(Func<UiElement, Vector2> get, Action<UiElement, Vector2> set) =>
        new(element => new Vector4(get(element), 0, 0), (element, value) => set(element, value.AsVector2()));

    private static Color? ColorOf(UiElement element) => element switch
    {
        UiImage image => image.Tint,
        UiShape shape => shape.Color,
        UiText text => text.Color,
        _ => null,
    };

    /// <summary>
    /// Must cover the same types as ColorOf, or AppliesTo would promise a colour that cannot be
    /// set. On a UiText the setter also clears BottomColor, so animating the colour ends a
    /// gradient.
    /// </summary>
    private static void SetColor(UiElement element, Color color)
    {
        (element as UiImage)?.Tint = color;
        (element as UiShape)?.Color = color;
        (element as UiText)?.Color = color;
    }
}
