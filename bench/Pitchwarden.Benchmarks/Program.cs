using BenchmarkDotNet.Running;
using Pitchwarden.Benchmarks;

// Run all: dotnet run -c Release --project bench/Pitchwarden.Benchmarks -- --filter '*'
// The world of many managers: dotnet run -c Release --project bench/Pitchwarden.Benchmarks -- world [MANAGERS] [SECONDS]
if (args is ["world", ..]) return ManyManagersWorld.Run(args);
// The saved game's size season by season: dotnet run -c Release --project bench/Pitchwarden.Benchmarks -- growth [SEASONS] [MANAGERS]
if (args is ["growth", ..]) return StorageGrowth.Run(args);
BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
return 0;

public partial class Program;
