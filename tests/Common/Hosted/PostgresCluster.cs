using System.Diagnostics;
using Npgsql;

namespace Kr9.Tests;

/// <summary>A throwaway PostgreSQL on loopback, set up like a new hosted project and then given the game's own SQL.</summary>
internal sealed class PostgresCluster : IDisposable
{
    public const string kProgram = "initdb";

    // What a hosted project provides, including its habit of granting the API's roles everything on a new table.
    private const string kHostedProject = """
        create role anon;
        create role authenticated;
        create schema auth;
        create table auth.users (
          id uuid primary key default gen_random_uuid(), email text unique, password text, last_sign_in_at timestamptz);
        create function auth.uid() returns uuid language sql stable
          return nullif(current_setting('request.user', true), '')::uuid;
        grant usage on schema auth, public to anon, authenticated;
        alter default privileges in schema public grant all on tables to anon, authenticated;
        """;

    private readonly string myFolder = Path.Combine(Path.GetTempPath(), $"kr9-postgres-{Guid.NewGuid():N}");
    private readonly NpgsqlDataSource mySource;

    public PostgresCluster()
    {
        var port = TestServer.FreePort();
        Run(kProgram, "--auth=trust", "--username=postgres", "--no-sync", "--no-locale", "--encoding=UTF8");
        Run("pg_ctl", "start", "--wait", "--log", Path.Combine(myFolder, "log"),
            "-o", $"-p {port} -c listen_addresses=127.0.0.1 -c unix_socket_directories= -c fsync=off");
        mySource = NpgsqlDataSource.Create($"Host=127.0.0.1;Port={port};Username=postgres;GSS Encryption Mode=Disable");
        // A test run that ends without disposing, by a crash or an interrupt, takes its database with it.
        AppDomain.CurrentDomain.ProcessExit += OnRunEnded;
        AppDomain.CurrentDomain.UnhandledException += OnRunEnded;
        try
        {
            AsOwner(kHostedProject);
            AsOwner(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "backend", "profiles.sql")));
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    /// <summary>The first value of the first row, if there is one.</summary>
    public object? AsOwner(string aSql, params object[] aValues)
    {
        using var connection = mySource.OpenConnection();
        return Execute(connection, aSql, aValues);
    }

    /// <summary>Runs a statement with the rights of an account, or with null those of a visitor who has not signed in.</summary>
    public object? AsAccount(string? aUserId, string aSql, params object[] aValues)
    {
        using var connection = mySource.OpenConnection();
        using var transaction = connection.BeginTransaction();
        Execute(connection, "select set_config('request.user', $1, true), set_config('role', $2, true)",
            [aUserId ?? "", aUserId is null ? "anon" : "authenticated"]);
        var result = Execute(connection, aSql, aValues);
        transaction.Commit();
        return result;
    }

    public void Dispose()
    {
        AppDomain.CurrentDomain.ProcessExit -= OnRunEnded;
        AppDomain.CurrentDomain.UnhandledException -= OnRunEnded;
        mySource.Dispose();
        Run("pg_ctl", "stop", "--wait", "--mode=immediate");
        Directory.Delete(myFolder, recursive: true);
    }

    private void OnRunEnded(object? aSender, EventArgs aWhy) => Dispose();

    private static object? Execute(NpgsqlConnection aConnection, string aSql, object[] aValues)
    {
        using var command = new NpgsqlCommand(aSql, aConnection);
        command.Parameters.AddRange(aValues.Select(value => new NpgsqlParameter { Value = value }).ToArray());
        return command.ExecuteScalar();
    }

    private void Run(string aProgram, params string[] aArguments)
    {
        var program = Programs.Find(aProgram) ?? throw new FileNotFoundException($"{aProgram} is not installed.");
        string[] command = [program, "-D", myFolder, .. aArguments];
        if (Environment.IsPrivilegedProcess && OperatingSystem.IsLinux())
        {
            // The server refuses to run as root.
            command = ["setpriv", "--reuid=postgres", "--regid=postgres", "--init-groups", .. command];
        }

        using var process = Process.Start(new ProcessStartInfo(command[0], command[1..])
        {
            WorkingDirectory = Path.GetTempPath(),
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        process.WaitForExit();
        if (process.ExitCode != 0)
        {
            throw new InvalidOperationException($"{aProgram} failed: {process.StandardError.ReadToEnd()}");
        }
    }
}
