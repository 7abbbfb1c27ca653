namespace LanternRun.Game.Tests.Run;

public sealed class LaneTests
{
    [Fact]
    public void Probe()
    {
        using var stage = RunStage.Start();
        string before = stage.Game.Inside(static () => $"{RunStage.At} {RunStage.StateName} cam {RunStage.RunCamera.Transform.Position}");
        stage.Game.Press(Key.Left);
        stage.Game.RunSeconds(0.5);
        string after = stage.Game.Inside(static () => $"{RunStage.At} {RunStage.StateName} cam {RunStage.RunCamera.Transform.Position}");
        Assert.Fail(before + "\n" + after);
    }
}
