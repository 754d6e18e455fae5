using BenchmarkDotNet.Running;
using Pitchwarden.Benchmarks;

// Run all: dotnet run -c Release --project bench/Pitchwarden.Benchmarks -- --filter '*'
// The world of many managers: dotnet run -c Release --project bench/Pitchwarden.Benchmarks -- world [MANAGERS] [SECONDS]
if (args is ["world", ..]) return ManyManagersWorld.Run(args);
// kill -9 again and again while a world is written: dotnet run -c Release --project bench/Pitchwarden.Benchmarks -- world-kill [MANAGERS] [ROUNDS]
if (args is ["world-kill", ..]) return KillLoop.Run(args);
if (args is ["world-kill-writer", ..]) return KillLoop.Writer(args);
BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
return 0;

public partial class Program;
