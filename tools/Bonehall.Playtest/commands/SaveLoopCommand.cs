namespace Bonehall.Playtest;

/// <summary>Saves over and over until it is killed; every entry of a save holds that save's number.</summary>
public static class SaveLoopCommand
{
    public const int Entries = 500;

    [Command("save-loop", "FILE")]
    public static int Run(Arguments args)
    {
        using var store = new PreferenceStore(args.Word(0, "The file"));
        for (int number = int.Parse(store.GetString("0", "0")) + 1; ; number++)
        {
            for (int key = 0; key < Entries; key++)
                store.SetString(key.ToString(), number.ToString());
            store.Flush();
            if (!store.WaitForDisk())
                return 1;
            Console.WriteLine(number);
        }
    }
}
