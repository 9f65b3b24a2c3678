/*
 * Drives the cloud developer scene through its own buttons, inside a CloudWorld that is new for
 * each test and disposed after it. A test settles first whether the world has a folder, then
 * OpenScene registers and loads the scene. The checks read what a user would see, such as button
 * states and notices, and then the gold or the stored files.
 */
using Ruvo.DevScenes.Services;
using Ruvo.Engine;
using Ruvo.Engine.UI;
using Ruvo.Game.Player;
using Ruvo.Game.Tests.services.cloud;

namespace Ruvo.Game.Tests.devscenes;

public sealed class CloudSceneTests : IDisposable
{
    readonly CloudWorld _world = new();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// Single throws when the name matches no button or several, so a missing or doubled button
    /// fails the test here.
    /// </summary>
    static Button ButtonNamed(string name) =>
        EngineObject.FindObjectsOfType<Button>().Single(b => b.name == name);

    void OpenScene()
    {
        SceneManager.RegisterScene(CloudScene.SceneName, CloudScene.Build);
        SceneManager.LoadScene(CloudScene.SceneName);
        _world.Host.Frame(2);
        _world.Settle();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Backup_and_restore_are_usable_only_while_signed_in_and_gold_always(bool configured)
    {
        if (configured)
            _world.UseFolder();
        OpenScene();

        Assert.Equal(configured, ButtonNamed("Backup").interactable);
        Assert.Equal(configured, ButtonNamed("Restore").interactable);
        _world.Host.ClickButton("AddGold");
        Assert.Equal(877, UserManager.Get().GetGold());
    }

    [Fact]
    public void The_backup_button_stores_both_documents_in_the_folder()
    {
        _world.UseFolder();
        OpenScene();

        _world.Host.ClickButton("Backup");
        // The notice marks the end of the backup, so the files are counted only after it.
        _world.Wait(() => _world.ShownNotices().Count > 0, "the backup's notice");

        Assert.Equal(["저장 완료"], _world.ShownNotices());
        Assert.Equal(4, Directory.GetFiles(_world.Cloud).Length);
    }
}
