/*
 * Worker threads take chunk numbers from a shared ChunksInOrder, fill the outcomes and mark each
 * chunk done, while the test's own thread awaits the chunks in ascending order and reports each as
 * counted. One test checks the order under uneven timing, the other that a worker's exception
 * comes out of the wait.
 */
using Tolvane.App;

namespace Tolvane.Tests.Table;

/// <summary>The simulator's jobs share a run through its chunks: every chunk played once, counted in order however the
/// jobs finish, and a job's failure reaching the counting as it was thrown.</summary>
public class ChunksInOrderTests
{
    [Theory]
    [InlineData(1, 1)]
    [InlineData(4, 2)]
    [InlineData(8, 16)]
    public void Chunks_played_side_by_side_are_counted_in_order(int jobs, int ahead)
    {
        const int chunks = 200;
        var work = new ChunksInOrder<int>(chunks, ahead, chunkSize: 1);
        var threads = Enumerable.Range(0, jobs).Select(job => new Thread(() =>
        {
            var random = new Random(job);
            while (work.Take(out int chunk))
            {
                // The spin differs from chunk to chunk and job to job, so with several jobs a
                // later chunk can finish before an earlier one.
                Thread.SpinWait(random.Next(2000));
                work.Outcomes(chunk)[0] = chunk;
                work.Done(chunk);
            }
        })).ToList();
        threads.ForEach(thread => thread.Start());
        var counted = new List<int>();
        for (int chunk = 0; chunk < chunks; chunk++)
        {
            counted.Add(work.Await(chunk)[0]);
            work.Counted(chunk);
        }
        threads.ForEach(thread => thread.Join());
        Assert.Equal(Enumerable.Range(0, chunks), counted);
    }

    [Fact]
    public void A_job_s_failure_stops_the_run_and_reaches_the_counting_as_thrown()
    {
        var work = new ChunksInOrder<int>(chunks: 50, ahead: 4, chunkSize: 1);
        var job = new Thread(() =>
        {
            while (work.Take(out int chunk))
            {
                if (chunk == 3) work.Fail(new InvalidOperationException("seat 2 chose a card the round refuses"));
                else work.Done(chunk);
            }
        });
        job.Start();
        int counted = 0;
        var error = Assert.Throws<InvalidOperationException>(() =>
        {
            for (; counted < 50; counted++)
            {
                work.Await(counted);
                work.Counted(counted);
            }
        });
        Assert.Equal("seat 2 chose a card the round refuses", error.Message);
        // Chunk 3 is never marked done, so the count cannot pass 3. It may stop lower, since the
        // failure can arrive before the earlier chunks are counted.
        Assert.InRange(counted, 0, 3);
        Assert.True(job.Join(TimeSpan.FromSeconds(10)));
        // Once failed, the work hands out no more chunks, which also lets the job's loop end.
        Assert.False(work.Take(out _));
    }
}
