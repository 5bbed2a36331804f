/*
 * Saves a UserV2 under one key, reads it back under the same key and logs three of its fields, so
 * the log shows what came out of storage and not the object that went in.
 */
namespace Quibbo.Game;

/// <summary>A worked use of <see cref="PlayerPrefsExtend"/>.</summary>
public sealed class UserText
{
    public void Test()
    {
        PlayerPrefsExtend.Save(
            "user",
            new UserV2
            {
                Age = 122,
                Name = "哈哈哈",
                Describe = "test ",
                dse = "text",
                text = "text",
            }
        );
        // The key and the type must match those of the save above. The members dse and text are
        // saved too, but do not appear in the log.
        var user = PlayerPrefsExtend.GetValue<UserV2>("user");
        Logger.Info($"user name: {user.Name}");
        Logger.Info($"user Age: {user.Age}");
        Logger.Info($"user Describe: {user.Describe}");
    }
}

/// <summary>The record that <see cref="UserText"/> saves.</summary>
public sealed class UserV2
{
    public string? Name;
    public int Age;
    public string? Describe;
    public string? dse;
    public string? text;
}
