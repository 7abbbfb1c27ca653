using LanternRun.Game.Gameplay;

namespace LanternRun.Game.Tests.Harness;

/// <summary>How a first start reaches the open track: start at the home, then the tutorial's prompts in their order.</summary>
public static class FirstRun
{
    /// <summary>Each prompt stops the run until the move it asks for; the prompted moves alone clear the tutorial's pieces.</summary>
    public static readonly SwipeDirection[] Prompts = [SwipeDirection.Up, SwipeDirection.Down, SwipeDirection.Left, SwipeDirection.Right];

    /// <summary>Presses start and answers every prompt, returning once the tutorial is over and the run goes on.</summary>
    public static void ThroughTheTutorial(TestGame game)
    {
        game.RunUntilShown("Btn_kaishi", timeoutSeconds: 30);
        game.Click("Btn_kaishi");
        foreach (var prompt in Prompts)
        {
            game.RunUntil(static () => Time.Scale == 0, timeoutSeconds: 20);
            game.Swipe(prompt);
        }

        game.RunUntil(static () => !TeachManager.GetInstance().IsTeachGame() && Time.Scale > 0, timeoutSeconds: 20);
    }
}
