namespace LanternRun.Engine.Ui;

/// <summary>Something in the interface that moves by itself, in real time.</summary>
internal interface IUiMotion
{
    static IUiMotion None { get; } = new Still();

    bool IsMoving { get; }

    void Advance(float seconds);

    private sealed class Still : IUiMotion
    {
        public bool IsMoving => false;

        public void Advance(float seconds)
        {
        }
    }
}
