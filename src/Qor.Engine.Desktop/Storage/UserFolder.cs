namespace Qor.Engine.Desktop.Storage;

/// <summary>A folder, and files in it, that only their owner can read.</summary>
public sealed class UserFolder
{
    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    /// <summary>Creates the folder if it is not there.</summary>
    public UserFolder(string path) => FullName = OperatingSystem.IsWindows()
        ? Directory.CreateDirectory(path).FullName
        : Directory.CreateDirectory(path, OwnerOnly | UnixFileMode.UserExecute).FullName;

    public string FullName { get; }

    /// <summary>Where this system keeps a program's data for the user.</summary>
    public static string UsualPath(string program) => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        program);

    public string PathOf(string name) => Path.Combine(FullName, name);

    public FileStream OpenForWriting(string name, FileMode mode)
    {
        var options = new FileStreamOptions { Mode = mode, Access = FileAccess.Write, Share = FileShare.ReadWrite | FileShare.Delete };
        options.BufferSize = 0;
        if (!OperatingSystem.IsWindows())
        {
            options.UnixCreateMode = OwnerOnly;
        }

        return new FileStream(PathOf(name), options);
    }
}
