/*
 * Runs BundleCalculator over each JSON bundle named on the command line, in order, with "-"
 * meaning standard input, and prints each result to standard output. An unreadable bundle ends the
 * run at once with exit code 2, leaving later paths unprocessed.
 */
using System.Globalization;
using Pitchwarden.MatchReplay;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;

CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
Log.ConsoleLevel = LogLevel.Exception;
if (args.Length == 0)
{
    Console.Error.WriteLine("usage: Pitchwarden.MatchReplay BUNDLE.json... (or - for standard input)");
    return 2;
}

var failed = false;
foreach (var path in args)
{
    GSData bundle;
    try
    {
        var text = path == "-" ? Console.In.ReadToEnd() : File.ReadAllText(path);
        bundle = GSData.FromJson(text);
    }
    catch (Exception e)
    {
        Console.Error.WriteLine(path + ": cannot read bundle: " + e.Message);
        return 2;
    }

    try
    {
        Console.Out.WriteLine(BundleCalculator.Calculate(bundle).JSON);
    }
    catch (BundleCalculator.BundleException e)
    {
        Console.Error.WriteLine(path + ": cannot read bundle: " + e.Message);
        return 2;
    }
    catch (Exception e)
    {
        // Other calculation failures still print a JSON record, so later bundles run and the exit
        // code becomes 1.
        Console.Out.WriteLine(new GSData().Set("error", e.GetType().Name + ": " + e.Message).JSON);
        failed = true;
    }
}
return failed ? 1 : 0;
