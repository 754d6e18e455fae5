using BenchmarkDotNet.Running;
using Pitchwarden.Benchmarks;

// Run all: dotnet run -c Release --project bench/Pitchwarden.Benchmarks -- --filter '*'
// The world of many managers: dotnet run -c Release --project bench/Pitchwarden.Benchmarks -- world [MANAGERS] [SECONDS]
if (args is ["world", ..]) return ManyManagersWorld.Run(args);
BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
return 0;

public partial class Program;
