using System.Diagnostics;

namespace Emberwing.Desktop.Rendering.Software;

/// <summary>
/// Threads that share out numbered jobs. Unlike the thread pool, it allocates nothing and is never busy with other work.
/// A member that finds no core free simply takes no jobs.
/// </summary>
internal sealed class Crew : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMicroseconds(60);

    private readonly ManualResetEventSlim[] calls = [.. Enumerable.Range(1, Size - 1).Select(_ => NewSignal())];
    private readonly ManualResetEventSlim allDone = NewSignal();
    private Job? job;
    private int unclaimed;
    private int unfinished;
    private volatile bool dismissed;

    public Crew()
    {
        for (int member = 1; member < Size; member++)
            new Thread(number => Serve((int)number!)) { IsBackground = true, Name = "Rasteriser" }.Start(member);
    }

    /// <summary>Does one job. No two jobs run on the same member at once.</summary>
    public delegate void Job(int index, int member);

    /// <summary>With the calling thread, which is member 0.</summary>
    public static int Size { get; } = Math.Min(Environment.ProcessorCount, 12);

    /// <summary>Returns when all the jobs are done.</summary>
    public void Run(int count, Job work)
    {
        Begin(count, work);
        Work(0);
        while (Volatile.Read(ref unfinished) > 0)
            Await(allDone);
    }

    /// <summary>
    /// Returns when all the jobs are done, having called <paramref name="meanwhile"/> on the calling thread before each job
    /// that it takes, while it waits for the others, and once after the last job is done.
    /// </summary>
    public void Run(int count, Job work, Action meanwhile)
    {
        Begin(count, work);
        do
            meanwhile();
        while (WorkOnce(0));
        while (Volatile.Read(ref unfinished) > 0)
        {
            meanwhile();
            Thread.SpinWait(64);
        }

        allDone.Reset();
        meanwhile();
    }

    public void Dispose()
    {
        dismissed = true;
        CallAll();
    }

    private static ManualResetEventSlim NewSignal() => new(initialState: false, spinCount: 0);

    /// <summary>
    /// Watches for a moment, since the next step of a picture follows at once, and then sleeps. The standard waits yield
    /// in between, which on a busy machine gives a whole time slice away.
    /// </summary>
    private static void Await(ManualResetEventSlim signal)
    {
        for (long start = Stopwatch.GetTimestamp(); !signal.IsSet && Stopwatch.GetElapsedTime(start) < Patience;)
            Thread.SpinWait(8);
        signal.Wait();
        signal.Reset();
    }

    private void Begin(int count, Job work)
    {
        job = work;
        unfinished = count;
        Volatile.Write(ref unclaimed, count);
        CallAll();
    }

    private void CallAll()
    {
        foreach (ManualResetEventSlim call in calls)
            call.Set();
    }

    private void Serve(int member)
    {
        while (!dismissed)
        {
            Await(calls[member - 1]);
            Work(member);
        }
    }

    private void Work(int member)
    {
        while (WorkOnce(member))
        {
        }
    }

    /// <summary>Does one job, if any is left unclaimed.</summary>
    private bool WorkOnce(int member)
    {
        if (Interlocked.Decrement(ref unclaimed) is not (>= 0 and int index))
            return false;

        job!(index, member);
        if (Interlocked.Decrement(ref unfinished) == 0)
            allDone.Set();
        return true;
    }
}
