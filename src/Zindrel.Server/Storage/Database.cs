/*
 * Runs callers' functions against SQLite and returns tasks for their results. Write queues a
 * PendingWrite; WriteAll, on the writer thread, gathers a batch, has Commit run it and then
 * completes the successful tasks. Read bypasses the queue and borrows a connection from a bag that
 * grows with the number of simultaneous reads. The constructor migrates the schema before the
 * thread starts, and from then until Dispose only that thread uses the writer connection.
 */
using System.Collections.Concurrent;

namespace Zindrel.Server.Storage;

/// <summary>
/// The SQLite file. Writes run one after another on one thread, so a write may check and then change without a race. All writes that
/// are waiting share one commit, and none is answered before that commit is on disk. Reads run beside them, each on a snapshot.
/// </summary>
internal sealed class Database : IDisposable
{
    private const int MaxWritesPerCommit = 256;

    private readonly BlockingCollection<IWrite> writes = [];
    private readonly ConcurrentBag<SqliteConnection> readers = [];
    private readonly string connectionString;
    private readonly SqliteConnection writer;
    private readonly Thread writing;

    public Database(string path)
    {
        connectionString = new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, ForeignKeys = true }.ToString();
        // WAL lets reads go on beside a write; FULL makes each commit sync the log to disk.
        writer = Open("PRAGMA journal_mode = WAL; PRAGMA synchronous = FULL; PRAGMA temp_store = MEMORY");
        try
        {
            using var transaction = writer.BeginTransaction();
            Migrator.Migrate(writer);
            transaction.Commit();
        }
        catch
        {
            // A constructor that throws leaves the caller nothing to dispose, so the connection is
            // closed here.
            writer.Dispose();
            throw;
        }

        writing = new Thread(WriteAll) { Name = "Database writer", IsBackground = true };
        writing.Start();
    }

    private interface IWrite
    {
        void Run(SqliteConnection db);

        void Succeed();

        void Fail(Exception error);
    }

    public Task<T> Read<T>(Func<SqliteConnection, T> work) => Task.Run(() =>
    {
        var reader = readers.TryTake(out var idle) ? idle : Open("PRAGMA query_only = ON");
        try
        {
            // Deferred, so no write lock is taken. The snapshot ends before the connection goes
            // back, so work must not return rows still to be read.
            using var snapshot = reader.BeginTransaction(deferred: true);
            return work(reader);
        }
        finally
        {
            readers.Add(reader);
        }
    });

    /// <summary>Work that throws changes nothing.</summary>
    public Task<T> Write<T>(Func<SqliteConnection, T> work)
    {
        var write = new PendingWrite<T>(work);
        writes.Add(write);
        return write.Task;
    }

    /// <inheritdoc cref="Write{T}"/>
    public Task Write(Action<SqliteConnection> work) => Write(db =>
    {
        work(db);
        return true;
    });

    public void Dispose()
    {
        // Order matters: the queue closes, the thread finishes what is waiting, and only then is
        // its connection disposed.
        writes.CompleteAdding();
        writing.Join();
        foreach (var reader in readers)
            reader.Dispose();
        writer.Dispose();
    }

    private SqliteConnection Open(string pragmas)
    {
        var connection = new SqliteConnection(connectionString);
        try
        {
            connection.Open();
            connection.Execute(pragmas);
            return connection;
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    private void WriteAll()
    {
        foreach (var first in writes.GetConsumingEnumerable())
        {
            List<IWrite> batch = [first];
            // TryTake does not wait: a lone write commits at once, and of 300 waiting the first
            // 256 share a commit.
            while (batch.Count < MaxWritesPerCommit && writes.TryTake(out var next))
                batch.Add(next);

            try
            {
                Commit(batch);
                // Writes that failed inside Commit keep their exception, since TrySetResult does
                // nothing to a finished task.
                batch.ForEach(write => write.Succeed());
            }
            catch (Exception error)
            {
                // A failed commit fails the batch, but the thread lives on for the next one.
                batch.ForEach(write => write.Fail(error));
            }
        }
    }

    private void Commit(List<IWrite> batch)
    {
        const string Savepoint = "write";
        using var transaction = writer.BeginTransaction();
        foreach (var write in batch)
        {
            // If the second of three writes throws, only its changes are undone; the first and
            // third still commit.
            transaction.Save(Savepoint);
            try
            {
                write.Run(writer);
            }
            catch (Exception error)
            {
                write.Fail(error);
                transaction.Rollback(Savepoint);
            }

            // Rolling back to a savepoint leaves it open, so both paths release it.
            transaction.Release(Savepoint);
        }

        transaction.Commit();
    }

    /// <summary>
    /// Continuations run asynchronously; otherwise a caller's code after its await could occupy the
    /// writer thread.
    /// </summary>
    private sealed class PendingWrite<T>(Func<SqliteConnection, T> work)
        : TaskCompletionSource<T>(TaskCreationOptions.RunContinuationsAsynchronously), IWrite
    {
        private T result = default!;

        public void Run(SqliteConnection db) => result = work(db);

        public void Succeed() => TrySetResult(result);

        public void Fail(Exception error) => TrySetException(error);
    }
}
