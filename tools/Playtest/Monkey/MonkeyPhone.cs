using LanternRun.StandIns;

namespace LanternRun.Playtest.Monkey;

/// <summary>
/// The desktop's stand-in phone behind the headless host's recording one, with a player who answers its overlays at
/// random: a video watched to the end or skipped, a purchase confirmed, cancelled or failed, a question taken or not.
/// </summary>
public sealed class MonkeyPhone
{
    private readonly Random _random;
    private readonly Dictionary<string, int> _answers = [];

    public MonkeyPhone(HeadlessHost host, Random random)
    {
        _random = random;
        var phone = new StandInPhone();
        host.Phone.Answer = call => phone.Call(call.Method, call.Argument);
        phone.OverlayOpened += Answer;
    }

    /// <summary>How the overlays were answered, by kind and answer.</summary>
    public IReadOnlyDictionary<string, int> Answers => _answers;

    private void Answer(PhoneOverlay overlay)
    {
        switch (overlay)
        {
            // A video left alone plays to its end.
            case VideoCard video when _random.Next(3) == 0:
                video.Skip();
                Count("video_skipped");
                break;
            case VideoCard:
                Count("video_watched");
                break;
            case PurchaseSheet sheet:
                switch (_random.Next(3))
                {
                    case 0: sheet.Confirm(); Count("purchase_confirmed"); break;
                    case 1: sheet.Cancel(); Count("purchase_cancelled"); break;
                    default: sheet.Fail(); Count("purchase_failed"); break;
                }

                break;
            case QuestionBox question when _random.Next(4) == 0:
                question.Continue();
                Count("question_taken");
                break;
            case QuestionBox question:
                question.Cancel();
                Count("question_refused");
                break;
        }
    }

    private void Count(string answer) => _answers[answer] = _answers.GetValueOrDefault(answer) + 1;
}
