/*
 * Runs the verb named by the first word and hands it the remaining words. The exit code is 0 if
 * the verb passes, 1 if it does not, and 2 if no verb matches or a listed exception is caught.
 */
using Pilferox.Desktop;

namespace Pilferox.Playtest;

static class Program
{
    const int BadUsage = 2;

    static int Main(string[] words)
    {
        var verbs = Kinds.Of<Verb>();
        try
        {
            var verb = verbs.FirstOrDefault(each => each.Name == words.FirstOrDefault());
            if (verb is not null)
                return verb.Run(new Arguments(words[1..])) ? 0 : 1;

            foreach (var each in verbs)
                Console.Error.WriteLine($"playtest {each.Name} {each.Usage}".TrimEnd() + $"\n    {each.Summary}");
        }
        catch (Exception mistake)
            when (mistake is UsageException or NoGraphicsException or IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine(mistake.Message);
        }
        return BadUsage;
    }
}
