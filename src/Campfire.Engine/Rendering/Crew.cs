namespace Campfire.Engine;

/// <summary>
/// Threads that share one piece of work with the thread that asks for it, each taking the next part until none is left.
/// They sleep between pieces, so a still screen costs them nothing. A thread that asks while another's piece is under way
/// does its own alone, and so does a part that asks for a piece of its own.
/// </summary>
/// <remarks>
/// A helper waits a frame or more for its call, so it sleeps at once rather than spin first: spinning made the lobby, whose
/// crowd moves on every frame, cost a third more processor time.
/// </remarks>
internal sealed class Crew : IDisposable
{
    private readonly Thread[] _threads;
    private readonly object _gate = new();
    private readonly ManualResetEventSlim _finished = new();
    private Action<int>? _work;

    /// <summary>
    /// 1 while a piece is shared out. Not a lock, which lets its holder in again: a part that asked would reset the piece
    /// around it.
    /// </summary>
    private int _isBusy;

    /// <summary>How many helpers have been called and not yet woken; under the gate.</summary>
    private int _calls;

    // Parts are numbered on from piece to piece. One is claimed by moving the next past it, and only while it lies before
    // the end, so a thread that wakes late never takes a part twice, nor one of a piece that has not begun.
    private long _next;
    private long _end;
    private long _first;
    private int _unfinished;
    private Exception? _failure;
    private volatile bool _isDisposed;

    /// <param name="helpers">How many threads help the one that asks; with none, it does all the work alone.</param>
    public Crew(int helpers, string name)
    {
        _threads = new Thread[Math.Max(0, helpers)];
        for (var i = 0; i < _threads.Length; i++)
        {
            _threads[i] = new Thread(Help) { IsBackground = true, Name = $"{name} {i + 1}" };
            _threads[i].Start();
        }
    }

    /// <summary>How many threads work at once, the asking one among them.</summary>
    public int Size => _threads.Length + 1;

    /// <summary>Does parts 0 to <paramref name="parts"/> − 1, in any order and side by side, and returns when all are done.</summary>
    /// <exception cref="AggregateException">A part failed; the others were still done.</exception>
    public void Run(int parts, Action<int> work)
    {
        ObjectDisposedException.ThrowIf(_isDisposed, this);
        if (parts <= 1 || _threads.Length == 0 || Interlocked.CompareExchange(ref _isBusy, 1, 0) != 0)
        {
            for (var i = 0; i < parts; i++)
            {
                work(i);
            }

            return;
        }

        try
        {
            _finished.Reset();
            (_work, _first, _unfinished, _failure) = (work, _next, parts, null);
            Volatile.Write(ref _end, _first + parts);
            Call(Math.Min(_threads.Length, parts - 1));
            TakeParts();
            _finished.Wait();
            _work = null;
            if (_failure is { } failure)
            {
                throw new AggregateException(failure);
            }
        }
        finally
        {
            Volatile.Write(ref _isBusy, 0);
        }
    }

    public void Dispose()
    {
        if (_isDisposed)
        {
            return;
        }

        _isDisposed = true;
        if (_threads.Length > 0)
        {
            Call(_threads.Length);
        }

        foreach (var thread in _threads)
        {
            thread.Join();
        }

        _finished.Dispose();
    }

    private void Help()
    {
        while (true)
        {
            lock (_gate)
            {
                while (_calls == 0)
                {
                    Monitor.Wait(_gate);
                }

                _calls--;
            }

            if (_isDisposed)
            {
                return;
            }

            TakeParts();
        }
    }

    private void Call(int helpers)
    {
        lock (_gate)
        {
            _calls += helpers;
            for (var i = 0; i < helpers; i++)
            {
                Monitor.Pulse(_gate);
            }
        }
    }

    private void TakeParts()
    {
        for (var next = Volatile.Read(ref _next); next < Volatile.Read(ref _end); next = Volatile.Read(ref _next))
        {
            if (Interlocked.CompareExchange(ref _next, next + 1, next) != next)
            {
                continue;
            }

            try
            {
                _work!((int)(next - _first));
            }
            catch (Exception failure)
            {
                Interlocked.CompareExchange(ref _failure, failure, null);
            }

            if (Interlocked.Decrement(ref _unfinished) == 0)
            {
                _finished.Set();
            }
        }
    }
}
