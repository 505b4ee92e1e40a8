namespace PancakeDays.Desktop;

public static class Program
{
    public static int Main()
    {
        Console.WriteLine("Pancake Days: the window is not built yet.");
        return 0;
    }
}
