namespace Glimhop.Engine;

/// <summary>Ways to handle a file that must not be lost.</summary>
public static class SafeFiles
{
    extension(IFileSystem files)
    {
        /// <summary>Whenever this fails or the power goes, the path holds either all the old bytes or all the new.</summary>
        public void WriteAtomically(string path, ReadOnlySpan<byte> bytes)
        {
            string temporary = $"{path}.tmp";
            try
            {
                files.Write(temporary, bytes);
                files.Move(temporary, path);
            }
            catch (Exception failure) when (failure.IsFileFailure)
            {
                // A full disk leaves a part of the bytes, which nothing would ever read or remove.
                try
                {
                    if (files.Exists(temporary))
                        files.Delete(temporary);
                }
                catch (Exception cleanup) when (cleanup.IsFileFailure)
                {
                    // The failure that matters is the first one.
                }
                throw;
            }
        }

        /// <summary>Renames a damaged file to a name not yet in use, and returns that.</summary>
        public string SetAside(string path)
        {
            string aside = $"{path}.damaged";
            for (int number = 2; files.Exists(aside); number++)
                aside = $"{path}.damaged{number}";
            files.Move(path, aside);
            return aside;
        }
    }

    extension(Exception exception)
    {
        /// <summary>True for what the disk does to a program, as against a bug in it.</summary>
        public bool IsFileFailure => exception is IOException or UnauthorizedAccessException;
    }
}
