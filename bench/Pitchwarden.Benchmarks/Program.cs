using BenchmarkDotNet.Running;
using Pitchwarden.Benchmarks;

// Run all: dotnet run -c Release --project bench/Pitchwarden.Benchmarks -- --filter '*'
// The world of many managers: dotnet run -c Release --project bench/Pitchwarden.Benchmarks -- world [MANAGERS] [SECONDS]
if (args is ["world", ..]) return ManyManagersWorld.Run(args);
// kill -9 again and again while a world is written: dotnet run -c Release --project bench/Pitchwarden.Benchmarks -- world-kill [MANAGERS] [ROUNDS]
if (args is ["world-kill", ..]) return KillLoop.Run(args);
if (args is ["world-kill-writer", ..]) return KillLoop.Writer(args);
// Bytes allocated by a match and a squad dynamic: dotnet run -c Release --project bench/Pitchwarden.Benchmarks -- alloc [CALLS]
if (args is ["alloc", ..]) return Allocations.Run(args);
// The same as a world computes them: dotnet run -c Release --project bench/Pitchwarden.Benchmarks -- alloc-world [MANAGERS]
if (args is ["alloc-world", ..]) return Allocations.World(args);
// The saved game's size season by season: dotnet run -c Release --project bench/Pitchwarden.Benchmarks -- growth [SEASONS] [MANAGERS]
if (args is ["growth", ..]) return StorageGrowth.Run(args);
// Names the manager and founds the club of a data folder (for bench/scripts/absence.sh): ... -- found-club DATA_DIR
if (args is ["found-club", ..]) return FoundClub.Run(args);
BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
return 0;

public partial class Program;
