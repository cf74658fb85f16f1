/*
 * Checks that UserFolders.Resolve takes a base folder from an environment variable when it holds
 * an absolute path, and otherwise falls back to a folder under the user's home; a null expectation
 * stands for that fallback.
 */
using Quillmere.Engine.Storage;

namespace Quillmere.Engine.Tests.Storage;

public class UserFoldersTests
{
    [Theory]
    [InlineData("/var/cache/someone", "/var/cache/someone/Quillmere")]
    [InlineData("relative/cache", null)]
    [InlineData("", null)]
    public void The_cache_folder_follows_the_variable_only_when_it_is_an_absolute_path(string value, string? expected)
    {
        const string variable = "QUILLMERE_TEST_CACHE_HOME";
        System.Environment.SetEnvironmentVariable(variable, value);
        try
        {
            string home = System.Environment.GetFolderPath(System.Environment.SpecialFolder.UserProfile);
            Assert.Equal(expected ?? Path.Combine(home, ".cache", "Quillmere"), UserFolders.Resolve(variable, ".cache"));
        }
        finally
        {
            // Setting null removes the variable, which otherwise would outlive the test in this
            // process.
            System.Environment.SetEnvironmentVariable(variable, null);
        }
    }
}
