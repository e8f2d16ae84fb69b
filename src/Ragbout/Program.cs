namespace Ragbout;

public static class Program
{
    public static int Main(string[] args)
    {
        Console.WriteLine("Ragbout");
        return 0;
    }
}
