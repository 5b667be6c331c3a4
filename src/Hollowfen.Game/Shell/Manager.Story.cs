namespace Hollowfen.Game;

public sealed partial class Manager
{
    /// <summary>
    /// A new game begins with the opening, and its album with the farm animals alone; until the first coin, the hand points at
    /// the fenced grass.
    /// </summary>
    private void StartStory()
    {
        if (data.opening == Data.NO)
        {
            for (var section = 0; section < (int)Data.CharacterData.eType.MAX; section++)
            {
                var shown = section == (int)Data.CharacterData.eType.FARMANIMAL;
                data.SetAlbumDisp(shown ? Data.CharacterData.TabShown : Data.CharacterData.TabHidden, section, Data.eFarmType.NORMAL);
            }

            events.Opening();
        }
        else if (data.first_coin == Data.NO)
            events.SetKeepOutGrassCut();
    }
}
