namespace LanternRun.Game.Tests.Harness;

// Running the test's own code inside the game's context, where the statics it names are the game's.
public sealed partial class TestGame
{
    /// <summary>
    /// Runs the code inside the game's context and returns what it returns. It is copied in with the values it captures,
    /// so it may name any static of the engine or the game; give it numbers, text and enums, and take back the same.
    /// </summary>
    public T Inside<T>(Func<T> read) => Checked(() => _context.Run(read));

    public void Inside(Action act) => Checked(() => _context.Run(act));

    /// <summary>As <see cref="Inside{T}(Func{T})"/>, with the headless host and its recorders at hand.</summary>
    public T Inside<T>(Func<HeadlessHost, T> read) => Checked(() => _context.Run<HeadlessHost, T>(read, _host));

    public void Inside(Action<HeadlessHost> act) => Checked(() => _context.Run<HeadlessHost>(act, _host));

    private T Checked<T>(Func<T> call)
    {
        ObjectDisposedException.ThrowIf(!_isRunning, this);
        var result = call();
        FailOnNewErrors();
        return result;
    }

    private void Checked(Action call)
    {
        ObjectDisposedException.ThrowIf(!_isRunning, this);
        call();
        FailOnNewErrors();
    }
}
