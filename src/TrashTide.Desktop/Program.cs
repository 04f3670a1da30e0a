namespace TrashTide.Desktop;

public static class Program
{
    public static void Main(string[] args)
    {
        Console.WriteLine("Trash Tide: desktop host not built yet");
    }
}
