namespace qvl.Common;

/// <summary>Kinds of piece: cities, buildings, terrain and units alike. Tables and files store the numbers.</summary>
public enum pieces_type
{
    piece_type_none = -1,
    pieces_type_town,
    pieces_type_village,
    pieces_type_diaobao, // blockhouse
    pieces_type_fangkongzhengdi, // anti-aircraft position
    pieces_type_youkuang, // oil field
    pieces_type_tiekuang, // iron mine
    pieces_type_bubing, // infantry
    pieces_type_qibing, // cavalry
    pieces_type_tujibubing, // assault infantry
    pieces_type_zhuangjiache, // armoured car
    pieces_type_tangke, // tank
    pieces_type_paobing, // artillery
    pieces_type_shandi, // mountain
    pieces_type_gonglu, // road
    pieces_type_senlin, // forest
    pieces_huangmo, // desert
    pieces_plane, // fighter
    pieces_motuobing, // motorcycle troops
    pieces_fantankebing, // anti-tank infantry
    pieces_huoyanbing, // flamethrower infantry
    pieces_medium_tangke, // medium tank
    pieces_zhontangke, // heavy tank
    pieces_yunbingche, // troop carrier
    pieces_jianongpao, // cannon
    pieces_fangkongpao, // anti-aircraft gun
    pieces_huojianche, // rocket launcher
    pieces_hongzhaji, // bomber
    pieces_qing_paota, // light gun turret
    pieces_zhong_paota, // heavy gun turret
    pieces_troop, // the place of a support troop
    pieces_heliu, // river
    pieces_haiyang, // sea
    pieces_qianting, // submarine
    pieces_quzujian, // destroyer
    pieces_zhanliejian, // battleship
    pieces_yunshujian, // transport ship
    pieces_tanjian, // tank destroyer
    piece_chuanwu, // dock
    pieces_max,
}
