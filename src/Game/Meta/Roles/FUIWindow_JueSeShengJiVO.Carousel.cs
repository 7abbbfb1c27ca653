/*
 * Links the scroll position of the looping list with lastSelectIndex, the index of the centre
 * role. An arrow click scrolls by one cell, each scroll event rescales the cells, and the end of
 * the scroll sets lastSelectIndex, changes the role and redraws the buttons. MoveChange works the
 * other way round: it takes lastSelectIndex as given and moves the list to match.
 */
namespace LanternRun.Game.Meta;

// The looping row of models. Three cells are in view, so the centre is the one after the first.
public sealed partial class FUIWindow_JueSeShengJiVO
{
    private const float child_width = 200;
    private const float CentreGrowth = 0.34f;

    /// <summary>The carousel is moving.</summary>
    private bool isScoreMove;

    /// <summary>The cell whose model was last told to act.</summary>
    private UI_SelectPlayer3DCom? animPlayer3D;

    private UiList Carousel => _fui.m_List_players;

    private IEnumerable<UI_SelectPlayer3DCom> Cells => Carousel.Children.OfType<UI_SelectPlayer3DCom>();

    private static void RenderListItem(int index, UiElement cell) => ((UI_SelectPlayer3DCom)cell).Loader(Roles[index]);

    /// <summary>
    /// The item count comes last, once the renderer and looping are in place for the cells it calls
    /// for.
    /// </summary>
    private void CreateUIPlayer()
    {
        Carousel.ScrollEnded.Add(OnScorellEnd);
        Carousel.ItemRenderer = RenderListItem;
        Carousel.MakeLooping();
        Carousel.Scrolled.Add(DoSpecialEffect);
        Carousel.ItemCount = Roles.Count;
    }

    private void ClickChangeRoleLeft() => MoveLeft();

    private void ClickChangeRoleRight() => MoveRight();

    private void MoveLeft() => Move(-1);

    private void MoveRight() => Move(1);

    /// <summary>
    /// lastSelectIndex still holds the old centre here and changes in OnScorellEnd, so
    /// CheckButtonAnim can work out the neighbour from it.
    /// </summary>
    private void Move(int direction)
    {
        Carousel.ScrollTo(Carousel.ScrollPosition + direction * child_width, animated: true);
        CheckButtonAnim(direction);
        animPlayer3D?.Controller?.SetAniActionName(UIPlayerController.HERO_ACTION_FREE, false);
    }

    /// <summary>
    /// Scrolls to the item before the centre, since that is the first of the three in view: for
    /// index 0 of 5 roles it is item 4. DoSpecialEffect is called directly to set the scales, and
    /// DoScrollEnd must follow to clear the isScoreMove flag it sets.
    /// </summary>
    private void MoveChange(bool isAni)
    {
        Carousel.ScrollToItem(CalculateNextRoleIndex(-1), isAni);
        DoSpecialEffect();
        ChangeRole(SelectIndexToPlayerId(lastSelectIndex));
        DoScrollEnd(isAni);
    }

    /// <summary>Goes back to the role that the player left for a detour, if there was one.</summary>
    private void MoveChange()
    {
        if (indexCache == NoIndex)
            return;
        lastSelectIndex = indexCache;
        MoveChange(false);
    }

    private void OnScorellEnd()
    {
        // Reverses the offset in MoveChange: with item 4 of 5 first in view, the centre is (4 + 1)
        // % 5 = 0.
        lastSelectIndex = (Carousel.FirstItemInView + 1) % Carousel.ItemCount;
        ChangeRole(SelectIndexToPlayerId(lastSelectIndex));
        DoScrollEnd(true);
    }

    /// <summary>A cell grows as it nears the centre.</summary>
    private void DoSpecialEffect()
    {
        isScoreMove = true;
        float centre = Carousel.ScrollPosition + Carousel.ViewLength / 2;
        for (int i = 0; i < Carousel.ChildCount; i++)
        {
            var cell = Carousel.GetChildAt(i);
            float distance = MathF.Abs(centre - cell.X - cell.Width / 2);
            // A cell in the centre gets 1.34, one half its width away 1.17, and one a full width
            // or more away stays at 1.
            cell.Scale = new Vector2(1 + MathF.Max(1 - distance / cell.Width, 0) * CentreGrowth);
        }
    }

    /// <summary>
    /// Adding the count keeps the remainder from going negative at index 0. A direction other than
    /// 1 or -1 gives 0.
    /// </summary>
    private int CalculateNextRoleIndex(int moveDir) =>
        moveDir is 1 or -1 ? (lastSelectIndex + moveDir + Roles.Count) % Roles.Count : 0;

    /// <summary>
    /// Null when none of the list's present cells holds the centre role.
    /// </summary>
    private UI_SelectPlayer3DCom? GetSelectPlayer() =>
        Cells.FirstOrDefault(cell => cell.inf?.id == SelectIndexToPlayerId(lastSelectIndex));

    /// <summary>
    /// The voice plays even if the cell or its model is missing. animPlayer3D is kept so that Move
    /// can return this model to its free action.
    /// </summary>
    private void Introduce(PlayerInfoPO role)
    {
        _voices.PlayPrepared(role);
        animPlayer3D = GetSelectPlayer();
        if (animPlayer3D?.Controller is not { } model)
            return;
        switch (role.id)
        {
            case PetRole:
                model.SetAniActionName("hero_giftshow03", false);
                model.PlayPetAnimation();
                break;
            case Constant.Player_Konglong:
                model.SetAniActionName("hero_giftshow02", false);
                break;
            case Constant.Player_HaiDao or Constant.Player_MavoId:
                model.SetAniActionName("hero_giftshow01", false);
                break;
            default:
                model.SetTrigger(UIPlayerController.HERO_SETTRIGGER_UI_SELECT);
                break;
        }
    }
}
