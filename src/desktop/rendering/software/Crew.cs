namespace Emberwing.Desktop.Rendering.Software;

/// <summary>
/// Threads that share out numbered jobs. Unlike the thread pool, it allocates nothing and is never busy with other work.
/// </summary>
internal sealed class Crew : IDisposable
{
    private readonly SemaphoreSlim call = new(0);
    private readonly ManualResetEventSlim allDone = new();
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

    /// <summary>Returns when all the jobs, of which there must be some, are done.</summary>
    public void Run(int count, Job work)
    {
        job = work;
        unfinished = count;
        allDone.Reset();
        Volatile.Write(ref unclaimed, count);
        if (Size - 1 - call.CurrentCount is > 0 and int uncalled)
            call.Release(uncalled);
        Work(0);
        allDone.Wait();
    }

    public void Dispose()
    {
        dismissed = true;
        call.Release(Size);
    }

    private void Serve(int member)
    {
        for (call.Wait(); !dismissed; call.Wait())
            Work(member);
    }

    private void Work(int member)
    {
        while (Interlocked.Decrement(ref unclaimed) is >= 0 and int index)
        {
            job!(index, member);
            if (Interlocked.Decrement(ref unfinished) == 0)
                allDone.Set();
        }
    }
}
