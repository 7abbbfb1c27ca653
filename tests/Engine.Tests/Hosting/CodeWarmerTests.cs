/*
 * Checks that CodeWarmer compiles methods ahead of their use without running them, with small
 * private classes as its specimens. Two of them count their initialisation in one shared static
 * counter, so nothing may read them before the first test has seen it at zero.
 */
using System.Runtime;

namespace LanternRun.Engine.Tests.Hosting;

public sealed class CodeWarmerTests
{
    private static int s_initialisations;

    [Fact]
    public void Compiling_ahead_runs_none_of_the_code_it_compiles_not_even_a_class_initialiser()
    {
        int compiled = CodeWarmer.Compile([typeof(CodeWarmerTests).Assembly]);

        Assert.True(compiled > 0);
        Assert.Equal(0, Volatile.Read(ref s_initialisations));
        // The compiled code still initialises each class at its first use, once.
        Assert.Equal([1, 2, 1, 2], [FieldInitialised.Read(), Initialised.Read(), FieldInitialised.Read(), Initialised.Read()]);
    }

    [Fact]
    public void A_generic_class_is_compiled_as_a_class_that_derives_from_it_closes_it()
    {
        CodeWarmer.Compile([typeof(CodeWarmerTests).Assembly], typeof(CodeWarmerTests).Namespace!);
        // Created before the count is taken, so that compiling its constructor cannot spoil the
        // comparison.
        var closed = new Closed();

        // Counting this thread alone keeps out whatever other threads compile meanwhile.
        long before = JitInfo.GetCompiledMethodCount(currentThread: true);
        int twice = closed.Twice(21);
        Assert.Equal(before, JitInfo.GetCompiledMethodCount(currentThread: true));
        Assert.Equal(42, twice);
    }

    private class GenericBase<T>
    {
        public int Twice(int value) => value * 2;
    }

    /// <summary>
    /// Supplies the type argument: the open generic class does not say which T to compile for.
    /// </summary>
    private sealed class Closed : GenericBase<string>;

    /// <summary>A class with a field initialiser only, which the runtime may initialise whenever it likes before the first read.</summary>
    private static class FieldInitialised
    {
        private static readonly int First = Interlocked.Increment(ref s_initialisations);

        public static int Read() => First;
    }

    private static class Initialised
    {
        private static readonly int Count;

        /// <summary>
        /// An explicit static constructor runs exactly at the first access, unlike a bare field
        /// initialiser.
        /// </summary>
        static Initialised() => Count = Interlocked.Increment(ref s_initialisations);

        public static int Read() => Count;
    }
}
