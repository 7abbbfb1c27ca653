/*
 * Plain data for the pieces a GamePlayer owns, filled by XmlSaver through XmlSerializer when a
 * save is read. The serializer matches public fields by name and ignores the get and set methods,
 * so renaming a field here loses its value from existing saves. A field whose element is absent
 * keeps its default, 0 or null.
 */
namespace LanternRun.Game.DevTools.Transplantation;

/// <summary>What every piece of the older game's equipment has; each kind adds one value.</summary>
public abstract class Equipment
{
    public int ownId;
    public string? name;

    /// <summary>The id of the hero who can wear it.</summary>
    public int whoCanEquip;

    public string? iconInfo;
    public string? prefabName;
    public int starValue;

    public int getOwnId() => ownId;

    public void setOwnId(int value) => ownId = value;

    public string? getName() => name;

    public void setName(string? value) => name = value;

    public int getWhoCanEquip() => whoCanEquip;

    public void setWhoCanEquip(int value) => whoCanEquip = value;

    public string? getIconInfo() => iconInfo;

    public void setIconInfo(string? value) => iconInfo = value;

    public string? getPrefabName() => prefabName;

    public void setPrefabName(string? value) => prefabName = value;

    public int getStarValue() => starValue;

    public void setStarValue(int value) => starValue = value;
}

/// <summary>
/// GamePlayer keeps a separate list for each kind, typed with the concrete class, so the serializer
/// never has to create the abstract Equipment. The class name is also the element name of each list
/// item.
/// </summary>
public class EquipClothes : Equipment
{
    public float hp;

    public float getHp() => hp;

    public void setHp(float value) => hp = value;
}

public class EquipShoes : Equipment
{
    public float attackCrit;

    public float getAttackCrit() => attackCrit;

    public void setAttackCrit(float value) => attackCrit = value;
}

public class EquipWeapon : Equipment
{
    public float attack;

    public float getAttack() => attack;

    public void setAttack(float value) => attack = value;
}

/// <summary>The magic item.</summary>
public class EquipQuorlin : Equipment
{
    public float attackSpeed;

    public float getAttackSpeed() => attackSpeed;

    public void setAttackSpeed(float value) => attackSpeed = value;
}
