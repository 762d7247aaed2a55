namespace Platform;

/// <summary>A data file larger than any the game writes: it is set aside unread rather than taken into memory.</summary>
public sealed class DataFileTooLargeException : FormatException
{
    public DataFileTooLargeException(string path, long length, long limit)
        : base($"\"{path}\" holds {length} bytes, more than the {limit} bytes a data file of the game may hold.")
    {
    }
}
