using Ruvo;

var parsed = CommandLine.Build().Parse(args);
if (parsed.Errors.Count > 0)
{
    // One line, and the exit code that scripts can tell apart from a failed run.
    Console.Error.WriteLine($"ruvo: {parsed.Errors[0].Message} (try --help)");
    return 2;
}
return parsed.Invoke();
