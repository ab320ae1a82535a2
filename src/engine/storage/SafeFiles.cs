namespace Glimhop.Engine;

/// <summary>Ways to handle a file that must not be lost.</summary>
public static class SafeFiles
{
    private const int ReadBlockBytes = 81920;

    extension(IFileSystem files)
    {
        /// <summary>Whenever this fails or the power goes, the path holds either all the old bytes or all the new.</summary>
        public void WriteAtomically(string path, ReadOnlySpan<byte> bytes)
        {
            string temporary = TemporaryOf(path);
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

        /// <summary>
        /// Why <see cref="WriteAtomically"/> failed for this path, naming the file that it concerns: the one in the way,
        /// if something is.
        /// </summary>
        public WriteFailure WhyNotWritten(string path, Exception failure)
        {
            // Opening a folder for writing fails as a denied access, and a folder over which a file is moved as a folder.
            foreach (string blocked in (string[])[TemporaryOf(path), path])
            {
                if (files.FolderExists(blocked) || files.IsSpecial(blocked))
                    return new(Path.GetFileName(blocked), WriteFailureCause.InTheWay);
            }
            return new(Path.GetFileName(path), WriteFailure.CauseOf(failure));
        }

        /// <summary>The bytes of what must be a plain file of a sane size.</summary>
        /// <exception cref="InvalidDataException">
        /// What lies there is no such file: a folder, a pipe, a device, or something larger than the bound.
        /// </exception>
        public byte[] ReadLimited(string path, int maximumBytes)
        {
            if (files.FolderExists(path))
                throw new InvalidDataException("It is a folder.");

            // Not even opened otherwise: a pipe would wait for a writer, and a device may never end.
            if (files.IsSpecial(path))
                throw new InvalidDataException("It is a pipe or a device.");

            using var stream = files.Open(path, FileMode.Open, FileAccess.Read);
            if (stream.Length > maximumBytes)
                throw TooLarge(maximumBytes);

            // Still read through the limit, for a file that grows while it is read.
            var bytes = new MemoryStream();
            var buffer = new byte[ReadBlockBytes];
            for (int read; (read = stream.Read(buffer)) > 0;)
            {
                if (bytes.Length + read > maximumBytes)
                    throw TooLarge(maximumBytes);
                bytes.Write(buffer, 0, read);
            }
            return bytes.ToArray();
        }

        /// <summary>Renames a damaged file to a name not yet in use, and returns that.</summary>
        public string SetAside(string path)
        {
            string aside = $"{path}.damaged";
            // What an earlier start set aside may be a folder, which nothing is renamed over.
            for (int number = 2; files.Exists(aside) || files.FolderExists(aside); number++)
                aside = $"{path}.damaged{number}";
            files.Move(path, aside);
            return aside;
        }
    }

    static string TemporaryOf(string path) => $"{path}.tmp";

    static InvalidDataException TooLarge(int maximumBytes) => new($"It holds more than {maximumBytes} bytes.");

    extension(Exception exception)
    {
        /// <summary>True for what the disk does to a program, as against a bug in it.</summary>
        public bool IsFileFailure => exception is IOException or UnauthorizedAccessException;
    }
}
