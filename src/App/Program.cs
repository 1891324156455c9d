/*
 * Hands the arguments and console writers to Launcher, whose result becomes the exit status.
 */
namespace Vyx.App;

public static class Program
{
    public static int Main(string[] args) => Launcher.Run(args, Console.Out, Console.Error);
}
