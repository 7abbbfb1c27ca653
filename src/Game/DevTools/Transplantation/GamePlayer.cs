namespace LanternRun.Game.DevTools.Transplantation;

/// <summary>One hero of the older game, with what it wears and how far each piece is raised.</summary>
public class GamePlayer
{
    public int heroId;
    public int weaponId;
    public int clothesId;
    public int quorlinId;
    public int shoesId;
    public List<EquipWeapon> weaponList = [];
    public List<EquipClothes> clothesList = [];
    public List<EquipQuorlin> quorlinList = [];
    public List<EquipShoes> shoesList = [];
    public HeroUiValueInfo? heroUiValueInfo;
    public HeroSkill? heroSkill;
    public int heroLevel;
    public int weaponLevel;
    public int weaponStar;
    public int clothesLevel;
    public int clothesStar;
    public int quorlinLevel;
    public int quorlinStar;
    public int shoesLevel;
    public int shoesStar;
}
