using System.Collections.Concurrent;
using System.Runtime.ExceptionServices;

namespace LanternRun.Headless;

// The thread that the context's code runs on.
public sealed partial class FreshContext
{
    /// <summary>
    /// A thread of the context's own, which runs every call into it and ends before the context is unloaded.
    /// </summary>
    /// <remarks>
    /// Thread statics of the context's types, its own and those of the framework's generic types made over them (the
    /// shared array pools that the query operators borrow from, for one), are kept by the thread that set them. Run on
    /// the caller's thread, one context's values stayed on a thread that went on to run the next context, and the runtime
    /// has been seen to hand them to the next context's types after an unload: statics read as garbage, and access
    /// violations in the array pools. A thread that ends with its context takes its thread statics with it.
    /// </remarks>
    private sealed class ContextThread : IDisposable
    {
        /// <summary>As much stack as a process's first thread has, since the game's code expects to run on one.</summary>
        private const int StackBytes = 8 << 20;

        private readonly BlockingCollection<Action> _work = [];
        private readonly Thread _thread;

        public ContextThread(string name)
        {
            _thread = new Thread(Serve, StackBytes) { IsBackground = true, Name = name };
            _thread.Start();
        }

        /// <summary>Runs the work on the thread and waits for it; work that the thread itself asks for runs at once.</summary>
        public T Invoke<T>(Func<T> work)
        {
            if (Thread.CurrentThread == _thread)
                return work();
            T result = default!;
            ExceptionDispatchInfo? failure = null;
            using var done = new ManualResetEventSlim();
            _work.Add(() =>
            {
                try
                {
                    result = work();
                }
                catch (Exception e)
                {
                    failure = ExceptionDispatchInfo.Capture(e);
                }
                finally
                {
                    done.Set();
                }
            });
            done.Wait();
            failure?.Throw();
            return result;
        }

        /// <summary>Lets the thread finish the work it has and end, and waits until it has.</summary>
        public void Dispose()
        {
            _work.CompleteAdding();
            _thread.Join();
            _work.Dispose();
        }

        private void Serve()
        {
            foreach (var work in _work.GetConsumingEnumerable())
                work();
        }
    }
}
