/*
 * Checks the order in which UserDataFolder.Path picks its folder: the static Override, then the
 * environment variable, then a Playroom folder in the platform's data home. The first two tiers
 * must also create a missing folder. Both inputs belong to the whole process, so they are saved
 * before each test and put back in Dispose.
 */
using Xunit;

namespace Playroom.Engine.Tests.Storage;

public sealed class UserDataFolderTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test, so these initialisers run before the test body
    /// changes anything.
    /// </summary>
    private readonly string? savedOverride = UserDataFolder.Override;
    private readonly string? savedVariable = Environment.GetEnvironmentVariable(UserDataFolder.EnvironmentVariable);
    /// <summary>
    /// Only the name is made here; the folder must not exist yet, or the tests couldn't show that
    /// reading Path creates it.
    /// </summary>
    private readonly string scratch = Path.Combine(Path.GetTempPath(), "playroom-tests", Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        UserDataFolder.Override = savedOverride;
        Environment.SetEnvironmentVariable(UserDataFolder.EnvironmentVariable, savedVariable);
        if (Directory.Exists(scratch)) Directory.Delete(scratch, recursive: true);
    }

    [Fact]
    public void TheOverrideWinsOverTheEnvironmentAndMissingFoldersAreCreated()
    {
        Environment.SetEnvironmentVariable(UserDataFolder.EnvironmentVariable, Path.Combine(scratch, "from-env"));
        UserDataFolder.Override = null;
        Assert.Equal(Path.Combine(scratch, "from-env"), UserDataFolder.Path);
        Assert.True(Directory.Exists(Path.Combine(scratch, "from-env")));

        UserDataFolder.Override = Path.Combine(scratch, "override");
        Assert.Equal(Path.Combine(scratch, "override"), UserDataFolder.Path);
        Assert.True(Directory.Exists(Path.Combine(scratch, "override")));
    }

    [Fact]
    public void WithoutEitherTheFolderIsPlayroomInThePlatformDataHome()
    {
        Environment.SetEnvironmentVariable(UserDataFolder.EnvironmentVariable, null);
        UserDataFolder.Override = null;
        var savedXdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        Environment.SetEnvironmentVariable("XDG_DATA_HOME", scratch);
        try
        {
            // XDG_DATA_HOME is expected to count only on Linux, so other systems are checked for
            // the last folder name alone.
            var expected = OperatingSystem.IsLinux() ? Path.Combine(scratch, "Playroom") : null;
            Assert.Equal("Playroom", Path.GetFileName(UserDataFolder.Path));
            if (expected is not null) Assert.Equal(expected, UserDataFolder.Path);
        }
        finally
        {
            Environment.SetEnvironmentVariable("XDG_DATA_HOME", savedXdg);
        }
    }
}
