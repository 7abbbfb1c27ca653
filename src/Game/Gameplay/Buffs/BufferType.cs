namespace LanternRun.Game.Gameplay;

/// <summary>The kinds of buff. <see cref="Prop_Double"/> doubles gold.</summary>
public enum BufferType
{
    None = 0,
    Dizziness = 1,
    Prop_Double = 2,
    Prop_Helmet = 3,
    Prop_Magnet = 4,
    Prop_Plane = 5,
    Prop_DoubleScore = 6,
    Accelerate = 7,
}
