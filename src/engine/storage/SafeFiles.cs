namespace Glimhop.Engine;

/// <summary>
/// Ways to handle the files of the data folder, where anything may lie: a pipe, a device, a folder, a link planted or
/// made by the player. Each is refused, set aside or followed by one rule, here.
/// </summary>
public static class SafeFiles
{
    extension(IFileSystem files)
    {
        /// <summary>
        /// Whenever this fails or the power goes, the path holds either all the old bytes or all the new. A link to a
        /// plain file, such as a save kept in a synced folder, stays: the file it leads to gets the new bytes.
        /// </summary>
        public void WriteAtomically(string path, ReadOnlySpan<byte> bytes)
        {
            string target = files.FileBehindLink(path) ?? path;
            string temporary = TemporaryOf(target);
            files.ClearWay(temporary);
            try
            {
                files.WriteNew(temporary, bytes, toDisk: true);
                files.Move(temporary, target);
            }
            catch (Exception failure) when (failure.IsFileFailure)
            {
                // A full disk leaves a part of the bytes, which nothing would ever read or remove.
                try
                {
                    if (files.KindOf(temporary) == PathKind.File)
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
        /// Makes a file anew with the bytes, in place and not waited for on the disk: for a log, which is worth no wait.
        /// What lay there before goes, or is set aside if it is a folder with something in it.
        /// </summary>
        public void WriteAfresh(string path, ReadOnlySpan<byte> bytes)
        {
            files.ClearWay(path);
            files.WriteNew(path, bytes, toDisk: false);
        }

        /// <summary>
        /// Adds to a journal that keeps at most <paramref name="maximumBytes"/>: a full one becomes the ".old" one, over
        /// the one before. Returns the name under which something that lay in the way, such as a pipe, was set aside.
        /// </summary>
        public string? AppendToJournal(string path, ReadOnlySpan<byte> bytes, long maximumBytes)
        {
            string? setAside = null;
            try
            {
                if (files.Append(path, bytes, maximumBytes))
                    return null;
            }
            catch (NotAFileException)
            {
                setAside = files.SetAside(path);
            }
            if (files.Exists(path))
            {
                // A folder at the old name would refuse the rename, and with it every entry from now on.
                string old = $"{path}.old";
                files.ClearWay(old);
                files.Move(path, old);
            }
            files.Append(path, bytes, maximumBytes);
            return setAside;
        }

        /// <summary>
        /// Why <see cref="WriteAtomically"/> failed for this path, naming the file that it concerns: the one in the way,
        /// if something is.
        /// </summary>
        public WriteFailure WhyNotWritten(string path, Exception failure)
        {
            foreach (string blocked in (string[])[TemporaryOf(files.FileBehindLink(path) ?? path), path])
            {
                if (failure is NotAFileException || files.KindBehindLinks(blocked) is PathKind.Folder or PathKind.Special)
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
            try
            {
                return files.Read(path, maximumBytes);
            }
            catch (NotAFileException notAFile)
            {
                throw new InvalidDataException(notAFile.Message, notAFile);
            }
        }

        /// <summary>Renames a damaged file to a name not yet in use, and returns that.</summary>
        public string SetAside(string path)
        {
            string aside = $"{path}.damaged";
            // What an earlier start set aside may be a folder, which nothing is renamed over.
            for (int number = 2; files.KindOf(aside) != PathKind.Nothing; number++)
                aside = $"{path}.damaged{number}";
            files.Move(path, aside);
            return aside;
        }

        /// <summary>Whether anything at all lies at the path, a folder or a link that leads nowhere too.</summary>
        public bool IsTaken(string path) => files.KindOf(path) != PathKind.Nothing;

        /// <summary>What lies at the end of any links from the path.</summary>
        public PathKind KindBehindLinks(string path) => files.KindOf(files.LinkTarget(path) ?? path);

        /// <summary>The plain file that a link at the path leads to; null if it is no link, or leads to no plain file.</summary>
        private string? FileBehindLink(string path) =>
            files.LinkTarget(path) is { } target && files.KindOf(target) == PathKind.File ? target : null;

        /// <summary>Removes whatever lies at the path, never what a link leads to; a folder with something in it is set aside.</summary>
        private void ClearWay(string path)
        {
            switch (files.KindOf(path))
            {
                case PathKind.Nothing:
                    return;
                case PathKind.Folder:
                    try
                    {
                        files.DeleteFolder(path);
                    }
                    catch (IOException)
                    {
                        files.SetAside(path);
                    }
                    return;
                default:
                    files.Delete(path);
                    return;
            }
        }
    }

    static string TemporaryOf(string path) => $"{path}.tmp";

    extension(Exception exception)
    {
        /// <summary>True for what the disk does to a program, as against a bug in it.</summary>
        public bool IsFileFailure => exception is IOException or UnauthorizedAccessException;
    }
}
