using Pitchwarden.Desktop;

namespace Pitchwarden.EndToEnd.Tests;

public class RestCompactionTests
{
    private const long Mb = 1L << 20;

    // Each step: milliseconds, megabytes allocated so far, and the slot: r rests, f a light frame, h a heavy one; the
    // steps the compaction runs at.
    [Theory]
    // the start-up allocated a lot, then a still screen and a quiet second: once, and not again while nothing more comes
    [InlineData("0:0:f 500:40:f 1000:60:f 2000:60:r 2100:60:r 3200:60:r 9000:60:r", "3")]
    // still allocating (a catch-up behind a still screen): not until a second goes by quietly
    [InlineData("0:0:f 1000:30:r 2000:60:r 3000:90:r 4000:90:r 4100:90:r", "4")]
    // quiet, but the frames run (an animated screen): a slot that rests does not wait as long
    [InlineData("0:0:f 1000:40:f 2000:40:f 3000:40:f 3100:40:r", "4")]
    [InlineData("0:0:f 1000:40:f 2000:40:f 3000:40:f 3500:40:f 4000:40:f 4500:40:f", "5")]
    // quiet frames, but heavy ones (a flight over the city) leave no room: not until a second of light ones
    [InlineData("0:0:f 1000:40:h 2000:40:h 3000:40:h 4000:40:h 4500:40:f 5000:40:f 5100:40:f", "6")]
    // too little allocated since the last one: nothing to gain worth a pause
    [InlineData("0:0:f 1000:10:f 2000:10:r 3000:10:r", "")]
    // a second big allocation later (a visit to the city): another one once that has settled
    [InlineData("0:0:f 1000:40:f 2000:40:r 3000:70:f 4000:70:f 4100:70:r 5100:75:r", "2 5")]
    // a step back in time (a clock reset) starts the quiet second again
    [InlineData("5000:0:f 6000:40:f 7000:40:f 100:40:r 1100:40:r", "4")]
    public void CompactsOnceTheProcessRestsAfterAllocatingALot(string steps, string expected)
    {
        var compaction = new RestCompaction();
        var due = new List<int>();
        var list = steps.Split(' ');
        for (var i = 0; i < list.Length; i++)
        {
            var p = list[i].Split(':');
            if (compaction.Due(long.Parse(p[0]), long.Parse(p[1]) * Mb, p[2] == "r", p[2] == "h" ? 20 : 4)) due.Add(i);
        }
        Assert.Equal(expected, string.Join(" ", due));
    }
}
