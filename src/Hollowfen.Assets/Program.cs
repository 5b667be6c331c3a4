/*
 * Runs the asset baker from the command line: the arguments select pictures, sounds or a sheet,
 * and the exit code is 0 on success, 2 after printing the usage and 1 after an exception.
 */
using Hollowfen.Assets;
using Hollowfen.Assets.Audio;

const string Usage = """
    usage: pictures <folder>
           sounds <folder>
           sheet <name-prefix>... [--out file.png] [--scale 0.5|1|2] [--width pixels] [--silhouette] [--background rrggbb]
    """;

try
{
    switch (args)
    {
        case ["pictures", string folder]:
            PictureBaker.Bake(Catalogue.All(), folder);
            return 0;
        case ["sounds", string folder]:
            SoundBaker.Bake(folder);
            return 0;
        case ["sheet", .. string[] options]:
            SheetCommand.Run(options);
            return 0;
        default:
            Console.Error.WriteLine(Usage);
            return 2;
    }
}
catch (Exception failure)
{
    // Wrapping first lets a single exception and nested aggregates take the same path, with one
    // error line for each failure.
    foreach (Exception error in new AggregateException(failure).Flatten().InnerExceptions)
    {
        // The build lists a line of this form among its errors.
        Console.Error.WriteLine($"baker : error : {error.Message}");
        Console.Error.WriteLine((error is BakeException ? error.InnerException : error)?.StackTrace);
    }
    return 1;
}
