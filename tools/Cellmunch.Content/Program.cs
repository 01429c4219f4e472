using Cellmunch.Content;

if (args is not [var source, var work])
{
    Console.Error.WriteLine("usage: Cellmunch.Content <content folder> <work folder>");
    return 2;
}

try
{
    ContentBuild.Run(source, work);
    return 0;
}
catch (ContentException error)
{
    // MSBuild and editors recognise this form and point at the file.
    Console.Error.WriteLine($"{error.File} : error CONTENT: {error.Message}");
    return 1;
}
