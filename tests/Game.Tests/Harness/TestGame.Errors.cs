using System.Diagnostics.CodeAnalysis;

namespace LanternRun.Game.Tests.Harness;

// The log's errors and the game's giving up: each fails the test, unless the test said beforehand that it expects it.
public sealed partial class TestGame
{
    private readonly List<string> _errors = [];
    private readonly Dictionary<string, int> _expected = [];
    private int _errorsSeen;
    private string? _failure;
    private bool _hasFailed;

    /// <summary>Every error logged so far, in all boots, each as its message, its exception and where that was thrown.</summary>
    public IReadOnlyList<string> Errors => _errors;

    /// <summary>
    /// Lets errors that contain <paramref name="fragment"/> pass, and the game's giving up for such a reason. At the end
    /// the test fails if none of them came.
    /// </summary>
    public void ExpectError(string fragment) => _expected.TryAdd(fragment, 0);

    private void FailOnNewErrors()
    {
        int seen = _errorsSeen;
        var (fresh, failure) = _context.Run<HeadlessHost, (string[], string?)>(
            host => ([.. host.Logged.Errors.Skip(seen).Select(LogRecorder.Describe)], App.Failure), _host);
        _errorsSeen += fresh.Length;
        _errors.AddRange(fresh);
        if (failure is not null && failure != _failure)
        {
            _failure = failure;
            fresh = [.. fresh, $"The game gave up: {failure}"];
        }

        string[] unexpected = [.. fresh.Where(error => !IsExpected(error))];
        if (unexpected.Length > 0)
            Fail($"The game logged {unexpected.Length} error(s) by {Where()}:\n{string.Join("\n", unexpected)}");
    }

    private bool IsExpected(string error)
    {
        foreach (string fragment in _expected.Keys)
        {
            if (error.Contains(fragment, StringComparison.Ordinal))
            {
                _expected[fragment]++;
                return true;
            }
        }

        return false;
    }

    /// <summary>Fails the test, and keeps the end from adding complaints that would hide this one.</summary>
    [DoesNotReturn]
    private void Fail(string message)
    {
        _hasFailed = true;
        Assert.Fail(message);
    }

    private void FailOnMissedExpectations()
    {
        if (_hasFailed)
            return;
        string[] missed = [.. _expected.Where(static pair => pair.Value == 0).Select(static pair => $"\"{pair.Key}\"")];
        if (missed.Length > 0)
            Fail($"No error containing {string.Join(" or ", missed)} was logged.");
    }
}
