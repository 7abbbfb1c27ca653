/*
 * Puts the phone's state on one interface layer that sits over the rest of the view. The phone
 * raises Changed when an overlay opens or closes, when a toast comes or goes, and on each frame
 * while something is up; each time Refresh either rebuilds the layer or only moves the countdown.
 * A rebuild picks the drawing for the overlay's type, which stacks rows down a centred card by
 * passing a running y from one helper to the next. The buttons call the overlay's own methods, so
 * a press ends the overlay, and the phone's next Changed leads back here to draw what follows.
 */
namespace LanternRun.StandIns;

/// <summary>
/// Draws what the stand-in phone shows, over the whole interface: a video or interstitial card with its countdown, a
/// purchase sheet, a question, and the toasts. The dimmed backdrop takes every touch, so the game underneath gets none.
/// </summary>
public sealed class PhoneScreen
{
    /// <summary>
    /// A card or toast takes this share of the layer's width up to WidestCard: a layer 720 wide
    /// gives 590.4, one 1080 wide gives 640.
    /// </summary>
    private const float CardShare = 0.82f;
    private const float WidestCard = 640;
    private const float Padding = 28;
    private const float TitleSize = 40;
    private const float LineSize = 28;
    private const float SmallSize = 22;
    private const float ButtonHeight = 76;
    private const float ToastHeight = 64;
    /// <summary>
    /// A share of the layer's height: the top edge of the lowest toast.
    /// </summary>
    private const float ToastBottomShare = 0.82f;

    private static readonly Color Backdrop = Color.Hex(0x0b0716, 0.72f);
    private static readonly Color Card = Color.Hex(0x3a1d5c);
    private static readonly Color Lantern = Color.Hex(0xff7a3d);
    private static readonly Color Gold = Color.Hex(0xffd166);
    private static readonly Color Muted = Color.Hex(0x8c7aa8);
    private static readonly Color ToastColor = Color.Hex(0x1d1230, 0.88f);

    private readonly StandInPhone _phone;
    // The interface draws its children by sorting order: a popup's wait spinner would otherwise cover the purchase sheet.
    private readonly UiPanel _layer = new() { Name = "StandInPhone", SortingOrder = int.MaxValue };
    /// <summary>
    /// The overlay that the layer's children were built for, compared by reference, so a second
    /// video after a first counts as a new one.
    /// </summary>
    private PhoneOverlay? _drawn;
    /// <summary>
    /// This and the progress bar are null unless the drawn card has a countdown; they belong to the
    /// layer's children and go with them at the next rebuild.
    /// </summary>
    private UiText? _countdown;
    private UiShape? _progress;
    private float _progressWidth;
    /// <summary>
    /// No real count is -1, so the first Refresh always rebuilds.
    /// </summary>
    private int _toastCount = -1;

    /// <summary>
    /// Nothing is drawn until the phone first reports a change. The subscription is kept, so the
    /// screen lives as long as its phone.
    /// </summary>
    public PhoneScreen(StandInPhone phone)
    {
        _phone = phone;
        phone.Changed += Refresh;
    }

    private void Refresh()
    {
        // The layer joins the view on the first change. After that it is moved to the last place
        // each time, past whatever the view has gained in between.
        if (_layer.Parent is null)
            UiRoot.View.AddChild(_layer);
        else
            UiRoot.View.SetChildIndex(_layer, UiRoot.View.ChildCount - 1);
        // The size must be set before a rebuild, which measures cards and toasts from the layer's
        // width and height.
        _layer.FillScreen();

        // This runs every frame while anything is up, so the children are made anew only when the
        // overlay or the number of toasts differs from what was drawn.
        if (_phone.Overlay != _drawn || _phone.Toasts.Count != _toastCount)
            Rebuild();
        else
            Advance();
    }

    private void Rebuild()
    {
        // The old texts and shapes are disposed here, so the references to them are cleared on the
        // next line, before a drawing method may set new ones.
        _layer.RemoveChildren(dispose: true);
        (_drawn, _countdown, _progress, _toastCount) = (_phone.Overlay, null, null, _phone.Toasts.Count);
        // With no overlay no case matches: there is no card and no backdrop, and only toasts
        // remain. A new kind of overlay needs a case here to be seen.
        switch (_phone.Overlay)
        {
            case VideoCard video: DrawVideo(video); break;
            case InterstitialCard card: DrawInterstitial(card); break;
            case PurchaseSheet sheet: DrawSheet(sheet); break;
            case QuestionBox question: DrawQuestion(question); break;
        }

        // Toasts come last so that they lie over the backdrop and the card.
        DrawToasts();
    }

    /// <summary>Only the countdown moves while a card is up.</summary>
    private void Advance()
    {
        (float left, float length) = _drawn switch
        {
            VideoCard video => (video.SecondsLeft, VideoCard.LengthSeconds),
            InterstitialCard card => (card.SecondsLeft, InterstitialCard.LengthSeconds),
            _ => (0, 1),
        };
        // Rounded up, so the number reaches 0 only when the time is out: with 2.4 of 5 seconds
        // left it shows 3, and the bar is 0.52 of its full width. Overlays without a countdown
        // skip both lines, as the fields are null.
        _countdown?.Text = $"{MathF.Ceiling(left)}";
        _progress?.Width = _progressWidth * (1 - left / length);
    }

    private void DrawVideo(VideoCard video)
    {
        // The row count must match the rows drawn below, here title, handler, countdown, line and
        // button, because the card's height is fixed before they are added.
        var card = OpenCard(rows: 5);
        float y = Title(card, video.IsRewarded ? "奖励视频 / Rewarded video" : "视频广告 / Video");
        y = Line(card, y, video.Handler, SmallSize, Muted);
        y = Countdown(card, y, VideoCard.LengthSeconds);
        y = Line(card, y, video.IsRewarded ? "看完可得奖励 / Watch to the end for the reward" : "测试广告 / Test advertisement", LineSize, Gold);
        Button(card, y, "跳过 / Skip", video.Skip, Muted);
    }

    private void DrawInterstitial(InterstitialCard interstitial)
    {
        var card = OpenCard(rows: 4);
        float y = Title(card, "插屏广告 / Interstitial");
        y = Line(card, y, interstitial.Handler, SmallSize, Muted);
        y = Countdown(card, y, InterstitialCard.LengthSeconds);
        Button(card, y, "关闭 / Close", interstitial.Close, Muted);
    }

    private void DrawSheet(PurchaseSheet sheet)
    {
        var card = OpenCard(rows: 7);
        float y = Title(card, "购买 / Purchase");
        // A store names the goods, not the game's internal ids for them.
        y = Line(card, y, sheet.Goods, LineSize, Color.White);
        // An empty line still takes a row and is one of the seven; the same holds for the price
        // when there is none.
        y = Line(card, y, "", SmallSize, Muted);
        y = Line(card, y, sheet.Price == "" ? "" : $"¥{sheet.Price}", TitleSize, Gold);
        y = Line(card, y, PurchaseSheet.NoMoneyText, SmallSize, Muted);
        y = Button(card, y, "确认 / Confirm", sheet.Confirm, Lantern);
        Button(card, y, "取消 / Cancel", sheet.Cancel, Muted);
    }

    private void DrawQuestion(QuestionBox question)
    {
        var card = OpenCard(rows: 4);
        // The exit question comes with an empty title and gets this general one.
        float y = Title(card, question.Title == "" ? "提示 / Notice" : question.Title);
        y = Line(card, y, question.Message, LineSize, Color.White);
        y = Button(card, y, question.ContinueName, question.Continue, Lantern);
        Button(card, y, question.CancelName, question.Cancel, Muted);
    }

    private void DrawToasts()
    {
        float y = _layer.Height * ToastBottomShare;
        // Newest first from the bottom: the latest toast is lowest, and each older one sits 78
        // units higher, its height plus half a padding.
        foreach (var toast in _phone.Toasts.Reverse())
        {
            float width = MathF.Min(_layer.Width * CardShare, WidestCard);
            var box = _layer.AddChild(new UiShape
            {
                Color = ToastColor,
                Position = new((_layer.Width - width) / 2, y),
                Size = new(width, ToastHeight),
                Touchable = false,
            });
            _layer.AddChild(new UiText { Text = toast.Text, FontSize = LineSize, Position = box.Position, Size = box.Size });
            y -= ToastHeight + Padding / 2;
        }
    }

    private UiPanel OpenCard(int rows)
    {
        _layer.AddChild(new UiShape { Color = Backdrop, Size = _layer.Size });
        float width = MathF.Min(_layer.Width * CardShare, WidestCard);
        // Each row is 76 high with a gap of 14, and the top padding is 28: four rows give 4 * 90 +
        // 28 = 388.
        float height = rows * (ButtonHeight + Padding / 2) + Padding;
        var card = _layer.AddChild(new UiPanel { Position = new((_layer.Width - width) / 2, (_layer.Height - height) / 2), Size = new(width, height) });
        card.AddChild(new UiShape { Color = Card, Size = card.Size });
        card.AddChild(new UiShape { Color = Lantern, Size = new(width, Padding / 3) });
        return card;
    }

    private static float Title(UiPanel card, string text) => Line(card, Padding, text, TitleSize, Color.White);

    /// <summary>
    /// Adds one row at y, in the card's own coordinates, and returns the y of the next row.
    /// </summary>
    private static float Line(UiPanel card, float y, string text, float size, Color color)
    {
        card.AddChild(new UiText
        {
            Text = text,
            FontSize = size,
            Color = color,
            Outline = size >= TitleSize ? 3 : 0,
            OutlineColor = Color.Hex(0x5a1420),
            Position = new(Padding, y),
            Size = new(card.Width - 2 * Padding, ButtonHeight),
        });
        return y + ButtonHeight + Padding / 2;
    }

    private float Countdown(UiPanel card, float y, float length)
    {
        _countdown = card.AddChild(new UiText
        {
            Text = $"{MathF.Ceiling(length)}",
            FontSize = TitleSize * 1.6f,
            Color = Gold,
            Position = new(Padding, y),
            Size = new(card.Width - 2 * Padding, ButtonHeight),
        });
        _progressWidth = card.Width - 2 * Padding;
        // The bar lies in the gap under the number, 7 of its 14 units high, so the countdown still
        // counts as one row. The track is added first and the filling bar over it, from zero
        // width.
        card.AddChild(new UiShape { Color = Muted, Position = new(Padding, y + ButtonHeight), Size = new(_progressWidth, Padding / 4) });
        _progress = card.AddChild(new UiShape { Color = Lantern, Position = new(Padding, y + ButtonHeight), Size = new(0, Padding / 4) });
        return y + ButtonHeight + Padding / 2;
    }

    private static float Button(UiPanel card, float y, string text, Action clicked, Color color)
    {
        var button = card.AddChild(new UiShape { Name = text, Color = color, Position = new(Padding, y), Size = new(card.Width - 2 * Padding, ButtonHeight) });
        button.Clicked.Add(clicked);
        var label = card.AddChild(new UiText { Text = text, FontSize = LineSize, Position = button.Position, Size = button.Size });
        // The label covers the whole button, so it must let touches through to the shape that
        // holds the click handler.
        label.Touchable = false;
        return y + ButtonHeight + Padding / 2;
    }
}
