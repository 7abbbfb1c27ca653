namespace LanternRun.Game.DevTools.Transplantation;

/// <summary>The values that the older game showed for a hero.</summary>
public class HeroUiValueInfo
{
    /// <summary>The health.</summary>
    public float xueLiang;

    /// <summary>The attack.</summary>
    public float gongJi;

    /// <summary>The attack bonus.</summary>
    public float gongJiTiSheng;

    /// <summary>The health bonus.</summary>
    public float xueLiangTiSheng;

    /// <summary>The critical rate.</summary>
    public float baoJiLv;

    /// <summary>The damage reduction.</summary>
    public float jianMianShangHai;

    /// <summary>The attack speed bonus.</summary>
    public float gongSuTiSheng;

    /// <summary>The rage recovery bonus.</summary>
    public float nuQiHuiFuTiSheng;

    /// <summary>The dodge recovery bonus.</summary>
    public float duoBiHuiFuTiSheng;

    /// <summary>The skill recovery bonus.</summary>
    public float jiNengHuiFuTiSheng;

    /// <summary>The coin gain bonus.</summary>
    public float huoDeJinBiJiaCheng;

    public float getXueLiang() => xueLiang;

    public void setXueLiang(float value) => xueLiang = value;

    public float getGongJi() => gongJi;

    public void setGongJi(float value) => gongJi = value;

    public float getGongJiTiSheng() => gongJiTiSheng;

    public void setGongJiTiSheng(float value) => gongJiTiSheng = value;

    public float getXueLiangTiSheng() => xueLiangTiSheng;

    public void setXueLiangTiSheng(float value) => xueLiangTiSheng = value;

    public float getBaoJiLv() => baoJiLv;

    public void setBaoJiLv(float value) => baoJiLv = value;

    public float getJianMianShangHai() => jianMianShangHai;

    public void setJianMianShangHai(float value) => jianMianShangHai = value;

    public float getGongSuTiSheng() => gongSuTiSheng;

    public void setGongSuTiSheng(float value) => gongSuTiSheng = value;

    public float getNuQiHuiFuTiSheng() => nuQiHuiFuTiSheng;

    public void setNuQiHuiFuTiSheng(float value) => nuQiHuiFuTiSheng = value;

    public float getDuoBiHuiFuTiSheng() => duoBiHuiFuTiSheng;

    public void setDuoBiHuiFuTiSheng(float value) => duoBiHuiFuTiSheng = value;

    public float getJiNengHuiFuTiSheng() => jiNengHuiFuTiSheng;

    public void setJiNengHuiFuTiSheng(float value) => jiNengHuiFuTiSheng = value;

    public float getHuoDeJinBiJiaCheng() => huoDeJinBiJiaCheng;

    public void setHuoDeJinBiJiaCheng(float value) => huoDeJinBiJiaCheng = value;
}
