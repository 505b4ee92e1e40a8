using System.Diagnostics;
using System.Globalization;
using System.Runtime;
using System.Runtime.InteropServices;

namespace PancakeDays.Desktop;

/// <summary>Frame wall and CPU times for --bench, plus start-up time and peak memory.</summary>
public sealed partial class FrameStats
{
    private const int ClockProcessCpu = 2;
    private const int ClockThreadCpu = 3;

    private readonly List<double> _frameMs = [];
    private readonly List<double> _cpuMs = [];
    private readonly List<double> _threadCpuMs = [];
    private readonly List<long> _bytes = [];
    private long _wallStart;
    private long _bytesStart;
    private double _cpuStart;
    private double _threadStart;

    // How many frames there were up to and including the first one that drew anything: the start-up's.
    private int _startupFrames;

    // Methods the window's thread had compiled by the end of the first frame with content.
    private long _compiledAtFirstFrame;

    public double? FirstFrameMs { get; private set; }

    public void BeginFrame()
    {
        _wallStart = Stopwatch.GetTimestamp();
        _cpuStart = CpuMs(ClockProcessCpu);
        _threadStart = CpuMs(ClockThreadCpu);
        _bytesStart = GC.GetAllocatedBytesForCurrentThread();
    }

    public void EndFrame()
    {
        // Read before the lists below grow, which is the figures' own cost and not the frame's.
        var bytes = GC.GetAllocatedBytesForCurrentThread() - _bytesStart;
        _bytes.Add(bytes);
        _frameMs.Add(Stopwatch.GetElapsedTime(_wallStart).TotalMilliseconds);
        _cpuMs.Add(CpuMs(ClockProcessCpu) - _cpuStart);
        _threadCpuMs.Add(CpuMs(ClockThreadCpu) - _threadStart);
    }

    /// <summary>Call once a frame is on screen; the first that drew anything marks the start-up time.</summary>
    public void MarkFirstFrame(bool hasContent)
    {
        if (FirstFrameMs is null && hasContent)
        {
            var start = Process.GetCurrentProcess().StartTime.ToUniversalTime();
            FirstFrameMs = (DateTime.UtcNow - start).TotalMilliseconds;
            _startupFrames = _frameMs.Count;
            _compiledAtFirstFrame = JitInfo.GetCompiledMethodCount(currentThread: true);
        }
    }

    /// <summary>Peak resident memory of the process in MB (VmHWM), or -1 where /proc is missing.</summary>
    public static double PeakMemoryMb()
    {
        try
        {
            foreach (var line in File.ReadLines("/proc/self/status"))
            {
                if (line.StartsWith("VmHWM:", StringComparison.Ordinal))
                {
                    var kb = long.Parse(line["VmHWM:".Length..].Trim().Split(' ')[0], CultureInfo.InvariantCulture);
                    return kb / 1024.0;
                }
            }
        }
        catch (IOException)
        {
        }

        return -1;
    }

    public string Report(int width, int height)
    {
        static double Median(List<double> v) => Percentile(v, 0.5);
        var inv = CultureInfo.InvariantCulture;

        // The first frame with content pays for the start-up; every later one should fit a 60 Hz refresh.
        var later = _frameMs.Skip(Math.Max(_startupFrames, 1)).ToList();

        // The same on the window's thread's own CPU clock: what the game's code and the uploads cost, without the
        // waits for other processes on a busy machine (and without the rasterising threads).
        var laterCpu = _threadCpuMs.Skip(Math.Max(_startupFrames, 1)).ToList();

        // What the window's thread allocated in each later frame: game, draw list and renderer together.
        var laterBytes = _bytes.Skip(Math.Max(_startupFrames, 1)).ToList();
        return string.Join(
            Environment.NewLine,
            string.Create(inv, $"bench.frames {_frameMs.Count}"),
            string.Create(inv, $"bench.window {width}x{height}"),
            string.Create(inv, $"bench.frame_median_ms {Median(_frameMs):F2}"),
            string.Create(inv, $"bench.frame_p95_ms {Percentile(_frameMs, 0.95):F2}"),
            string.Create(inv, $"bench.frame_p99_ms {Percentile(_frameMs, 0.99):F2}"),
            string.Create(inv, $"bench.worst_frame_ms {(later.Count == 0 ? 0 : later.Max()):F2}"),
            string.Create(inv, $"bench.worst_frame_at {(later.Count == 0 ? 0 : later.IndexOf(later.Max()) + Math.Max(_startupFrames, 1))}"),
            string.Create(inv, $"bench.frames_over_16_7ms {later.Count(ms => ms > 1000 / 60.0)}"),
            string.Create(inv, $"bench.cpu_median_ms {Median(_cpuMs):F2}"),
            string.Create(inv, $"bench.main_thread_cpu_median_ms {Median(_threadCpuMs):F2}"),
            string.Create(inv, $"bench.worst_main_thread_cpu_ms {(laterCpu.Count == 0 ? 0 : laterCpu.Max()):F2}"),
            string.Create(inv, $"bench.worst_main_thread_cpu_at {(laterCpu.Count == 0 ? 0 : laterCpu.IndexOf(laterCpu.Max()) + Math.Max(_startupFrames, 1))}"),
            string.Create(inv, $"bench.main_thread_cpu_over_8_3ms {laterCpu.Count(ms => ms > 1000 / 120.0)}"),
            string.Create(inv, $"bench.bytes_a_frame_mean {(laterBytes.Count == 0 ? 0 : laterBytes.Average()):F1}"),
            string.Create(inv, $"bench.frames_allocating {laterBytes.Count(b => b > 0)}"),
            string.Create(inv, $"bench.last_frame_allocating {laterBytes.FindLastIndex(b => b > 0) + Math.Max(_startupFrames, 1)}"),
            string.Create(inv, $"bench.methods_compiled_later {JitInfo.GetCompiledMethodCount(currentThread: true) - _compiledAtFirstFrame}"),
            string.Create(inv, $"bench.first_frame_ms {FirstFrameMs ?? -1:F0}"),
            string.Create(inv, $"bench.peak_memory_mb {PeakMemoryMb():F1}"));
    }

    private static double Percentile(List<double> values, double p)
    {
        if (values.Count == 0)
        {
            return 0;
        }

        var sorted = values.Order().ToArray();
        return sorted[Math.Clamp((int)Math.Round(p * (sorted.Length - 1)), 0, sorted.Length - 1)];
    }

    private static double CpuMs(int clock)
    {
        if (!OperatingSystem.IsLinux() || ClockGetTime(clock, out var ts) != 0)
        {
            return 0;
        }

        return (ts.Seconds * 1000.0) + (ts.Nanoseconds / 1e6);
    }

    [LibraryImport("libc", EntryPoint = "clock_gettime")]
    private static partial int ClockGetTime(int clock, out TimeSpec time);

    [StructLayout(LayoutKind.Sequential)]
    private struct TimeSpec
    {
        public long Seconds;
        public long Nanoseconds;
    }
}
