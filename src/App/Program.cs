namespace App;

public static class Program
{
    public static int Main(string[] args)
    {
        Console.WriteLine(Platform.Application.Title);
        return 0;
    }
}
