using System.Globalization;
using System.Text;
using LanternRun.Game.Framework;
using LanternRun.Game.Gameplay;
using LanternRun.Playtest;

namespace LanternRun.Game.Tests.Run;

/// <summary>
/// A run of the real lantern town, from the home's start button on, played at a frame rate of
/// the test's choosing with the finger's strokes going through the real input queue. Every frame is written down.
/// </summary>
public static class RealRun
{
    /// <summary>How long a flick of the finger takes, at any frame rate: as the host's own swipe at sixty frames a second.</summary>
    private const float FlickSeconds = HeadlessHost.SwipeFrames / 60f;

    /// <summary>
    /// Boots a player who has had the tutorial, chooses the quality, and presses start: a run whose pieces are drawn at
    /// random, where the tutorial's are laid in a fixed order.
    /// </summary>
    /// <remarks>A home other than the first is opened and chosen on the save, and the game launched again to start there.</remarks>
    public static TestGame Start(int seed, bool isHighQuality = true, int home = 1)
    {
        var game = TestGame.Start(Saves.FirstStart, seed);
        try
        {
            game.RunUntil(static () => FUIManager.Exists && FUIManager.Instance.GetCurInterface() == FUIInterfaceId.Home, 30);
            game.Inside(() =>
            {
                TeachManager.GetInstance().SetTeachId(TeachId.Finish);
                UserDataManager.GetInstance().SetGameSetting(SettingType.quality, isHighQuality ? 1 : 0);
            });
            if (home != 1)
                MoveTo(game, home);
            game.RunUntilShown("Btn_kaishi", 30);
            game.Click("Btn_kaishi");
            game.RunUntil(static () => GameManager.IsRun() && Time.Scale > 0 && PlayerManager.GetInstance().GetPlayerCtrl()?.CurrentState is PlayerEntityRun, 30);
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    private static void MoveTo(TestGame game, int home)
    {
        game.Inside(() =>
        {
            TeachManager.GetInstance().SaveTeachData();
            var saves = UserDataManager.GetInstance();
            for (int open = 1; open <= home; open++)
                saves.GetHome(open).isLock = false;
            saves.GetUser().selectHomeId = home;
            saves.SoleSaveHome();
            saves.SoleSaveUser();
        });
        game.Restart();
        game.RunUntil(static () => FUIManager.Exists && FUIManager.Instance.GetCurInterface() == FUIInterfaceId.Home, 30);
        game.RunUntilShown("Btn_kaishi", 30);
        // The launch's offers come up over the home; Back turns each down.
        for (int offers = 0; offers < 5 && game.Inside(static () => FUIPopupManager.GetInstance().hasAnyPopup); offers++)
        {
            game.Press(Key.Escape);
            game.RunSeconds(1);
        }
    }

    /// <summary>
    /// Plays for some seconds at a frame rate. Without a script the autopilot steers, and its moves come back as pairs of
    /// frame and direction; with one, exactly the script's moves are made, in the frames it names.
    /// </summary>
    /// <returns>
    /// A line a frame (runner x, y, z, state, coins, score, crashes so far, the last piece laid and the things on the track),
    /// the moves, and the crashes.
    /// </returns>
    public static (string Trace, int[] Moves, int Crashes) Play(HeadlessHost host, int framesPerSecond, double seconds, int[]? script = null, Action? everyFrame = null)
    {
        float frame = 1f / framesPerSecond;
        int flickFrames = Math.Max(2, (int)MathF.Round(FlickSeconds * framesPerSecond));
        int frames = (int)(seconds * framesPerSecond);
        var trace = new StringBuilder();
        var moves = new List<int>();
        int scripted = 0;
        int crashes = 0;
        bool wasDown = false;

        void Step()
        {
            Runtime.Step(frame);
            everyFrame?.Invoke();
            var runner = PlayerManager.GetInstance().GetPlayerCtrl()!;
            var at = runner.GetPlayerPos();
            var game = GameManager.GetInstance();
            bool isDown = !GameManager.IsRun() || runner.CurrentState is PlayerEntityLose1 or PlayerEntityLose2 or PlayerEntityLose3 or PlayerEntityLose4;
            if (isDown && !wasDown)
                crashes++;
            wasDown = isDown;
            var track = TerrainManagerV3.GetInstance().ShowTerrains;
            trace.Append(CultureInfo.InvariantCulture,
                $"{at.X:R} {at.Y:R} {at.Z:R} {runner.CurrentState?.GetType().Name} {game.GetGameCurrency(Currency.Gold)} {game.CurGameScore} {crashes} {track.LastOrDefault()?.terrain.TerrainId} {track.Sum(piece => piece.terrain.ChildDic.Count)}\n");
        }

        void Flick(SwipeDirection direction)
        {
            var stroke = direction switch
            {
                SwipeDirection.Left => -Vector2.UnitX,
                SwipeDirection.Right => Vector2.UnitX,
                SwipeDirection.Up => Vector2.UnitY,
                _ => -Vector2.UnitY,
            };
            var from = HeadlessHost.SwipeStart;
            host.Input.MovePointer(from);
            host.Input.SetPointer(isDown: true);
            Step();
            for (int i = 1; i <= flickFrames; i++)
            {
                host.Input.MovePointer(from + stroke * HeadlessHost.SwipeLength * i / flickFrames);
                Step();
            }

            host.Input.SetPointer(isDown: false);
            Step();
        }

        for (int played = 0; played < frames;)
        {
            var move = SwipeDirection.Non;
            if (script is null)
            {
                move = Autopilot.Next();
                if (move != SwipeDirection.Non)
                    moves.AddRange([played, (int)move]);
            }
            else if (scripted < script.Length && script[scripted] == played)
            {
                move = (SwipeDirection)script[scripted + 1];
                scripted += 2;
            }

            if (move == SwipeDirection.Non)
            {
                Step();
                played++;
            }
            else
            {
                Flick(move);
                played += flickFrames + 2;
            }
        }

        return (trace.ToString(), [.. moves], crashes);
    }
}
