#!/usr/bin/env python3
"""Writes the developer panels of the level, the world map and the town.

Run from the repository root: python3 scripts/make_debug_panels.py
"""
import json, os

ROOT = os.path.join(os.path.dirname(os.path.abspath(__file__)), "..", "src", "Content")
BTN_W, BTN_H, ROW_H, LABEL_W, GAP = 150, 50, 58, 118, 8


def write(path, doc):
    full = os.path.join(ROOT, path + ".node.json")
    os.makedirs(os.path.dirname(full), exist_ok=True)
    with open(full, "w", encoding="utf-8") as f:
        json.dump(doc, f, ensure_ascii=False, indent=1)
        f.write("\n")


def text(content, size, color="#ffffff", outline="#2c5a12", align=None, wrap=False, box=(140, 46)):
    comp = {"type": "Text", "Content": content, "FontSize": size, "Color": color, "Bold": True}
    if outline:
        comp.update({"OutlineColor": outline, "OutlineWidth": 2})
    if align:
        comp["Alignment"] = align
    if wrap:
        comp["Wrap"] = True
    return {"name": "Text", "size": list(box), "components": [comp]}


def button(name, label, pos, w=BTN_W, h=BTN_H, sprite="Ui/Common/btn_green", outline="#2c5a12"):
    return {"name": name, "pos": list(pos), "size": [w, h],
            "components": [{"type": "Image", "Sprite": sprite, "RaycastTarget": True, "Type": "Sliced"},
                           {"type": "Button"}],
            "children": [dict(text(label, 24, outline=outline, box=(w - 10, h - 6)), name="Label")]}


def input_field(name, hint, pos, w=BTN_W, h=BTN_H, wrap=False, size=24):
    return {"name": name, "pos": list(pos), "size": [w, h],
            "components": [{"type": "Image", "Sprite": "Ui/Common/slot", "Color": "#fff8e8", "RaycastTarget": True, "Type": "Sliced"},
                           {"type": "InputField"}] + ([{"type": "RectMask"}] if wrap else []),
            "children": [text("", size, color="#5a3310", outline=None, align="UpperLeft" if wrap else None, wrap=wrap, box=(w - 16, h - 10)),
                         dict(text(hint, size, color="#b09a80", outline=None, box=(w - 16, h - 10)), name="Placeholder")]}


def rows(groups, width, row_h=ROW_H, btn_h=BTN_H):
    """Groups as rows: a label, then controls left to right. A control path "A/B" goes under a sub-node "A"."""
    out, y = [], (len(groups) - 1) * row_h / 2
    for node_name, label, controls in groups:
        x0 = -width / 2 + LABEL_W
        kids = [{"name": "Label", "pos": [-width / 2 + LABEL_W / 2, 0], "size": [LABEL_W, btn_h],
                 "components": [{"type": "Text", "Content": label, "FontSize": 24, "Color": "#7a3b12", "Bold": True}]}]
        subs = {}
        x = x0
        for kind, path, caption, *w in controls:
            w = w[0] if w else BTN_W
            pos = (x + w / 2, 0)
            node = button(path.split("/")[-1], caption, pos, w, btn_h) if kind == "btn" else input_field(path.split("/")[-1], caption, pos, w, btn_h, size=24 if w < 300 else 16)
            x += w + GAP
            if "/" in path:
                sub = path.split("/")[0]
                if sub not in subs:
                    subs[sub] = {"name": sub, "children": []}
                    kids.append(subs[sub])
                subs[sub]["children"].append(node)
            else:
                kids.append(node)
        if node_name:
            out.append({"name": node_name, "pos": [0, y], "children": kids})
        else:  # the controls' own paths name their group
            for k in kids[1:]:
                k["pos"][1] = y
            kids[0]["pos"][1] = y
            kids[0]["name"] = "Label_" + label
            out.extend(kids)
        y -= row_h
    return out


def backdrop(w, h):
    return {"name": "Bg", "size": [w, h],
            "components": [{"type": "Image", "Sprite": "Ui/Common/panel", "RaycastTarget": True, "Type": "Sliced", "Color": "#ffffffff"}]}


def toggle(pos):
    return button("btnDebug", "调试", pos, 110, 64, sprite="Ui/Common/btn_orange", outline="#a04a08")


def tip(y):
    return {"name": "txtTip", "pos": [0, y], "size": [900, 36],
            "components": [{"type": "Text", "Content": "", "FontSize": 24, "Color": "#c0301a", "Bold": True}]}


# ---------------------------------------------------------------- level

def b(name, caption, *w):
    return ("btn", name, caption, *w)


def i(name, caption, *w):
    return ("input", name, caption, *w)


LEVEL = [
    ("Temp", "临时", [b("btn1", "棋盘居中"), b("btn2", "道具高亮"), b("btn3", "强震")]),
    ("Flow", "流程", [b("btn1", "下落一步", 140), b("btn2", "下落循环", 140), b("btn3", "消除", 140), b("btn4", "回合", 140), b("btn5", "携带道具", 140), b("btnGoalPrompt", "目标提示", 140)]),
    ("Settle", "结算", [b("btn1", "结算"), b("btn2", "分数5000"), b("btnWin", "胜利"), b("btnLose", "失败"), b("btnRestart", "重玩")]),
    ("EntityAnim", "元素动画", [b("btnIdle", "待机", 100), b("btnAppear", "出现", 100), b("btnActivate", "激活", 100), b("btnFall", "下落", 100), b("btnLanding", "落地", 100), b("btnSetParent", "换层", 100)]),
    ("Hint", "提示", [b("btn1", "计算"), b("btn2", "空"), b("btn3", "渐隐"), b("btn4", "开始"), b("btn5", "停止")]),
    ("RoleAnim", "角色", [b("btn1", "胜利", 100), b("btn2", "失败", 100), b("btn3", "评价1", 100), b("btn4", "评价2", 100), b("btn5", "评价3", 100), b("btn6", "待机", 100)]),
    ("Performance", "性能", [b("btn1", "空特效"), b("btn2", "画布模式"), b("btn3", "舞台"), b("btn4", "快照")]),
    ("Presentation", "表现", [b("btn1", "炸弹旋转")]),
    ("Prop", "道具", [b("btn1", "道具99"), b("btn2", "道具0"), b("btnRollback", "回退")]),
    ("Dialogue", "对话", [i("GroupId", "组ID"), b("btn1", "播放")]),
]


# The level panel's rows are tighter, so that the opened panel stays below the board.
LEVEL_ROW_H, LEVEL_BTN_H, LEVEL_TAB_H = 46, 42, 52


def level_panel():
    width, height = 1060, len(LEVEL) * LEVEL_ROW_H + 140
    page1 = {"name": "Page1", "children": [{"name": "Root", "pos": [0, -20], "children": [
        {"name": "Info", "pos": [0, len(LEVEL) * LEVEL_ROW_H / 2 + 16], "children": [
            {"name": "txtLevelId", "pos": [-300, 0], "size": [400, 36],
             "components": [{"type": "Text", "Content": "关卡ID：", "FontSize": 26, "Color": "#7a3b12", "Bold": True, "Alignment": "MiddleLeft"}]},
            dict(tip(0), pos=[220, 0], size=[520, 36])]},
        *rows(LEVEL, width - 40, LEVEL_ROW_H, LEVEL_BTN_H)]}]}
    page2 = {"name": "Page2", "children": [input_field("InputField", "错误日志", (0, -10), width - 60, height - 100, wrap=True, size=20)]}
    header = {"name": "Header", "pos": [0, height / 2 - 40], "children": [
        tab_item("Item1", "按钮", -120), tab_item("Item2", "日志", 120)]}
    tab = {"name": "Tab", "pos": [0, -960 + height / 2 + 10], "children": [
        backdrop(width, height), header, {"name": "Pages", "pos": [0, -20], "children": [page1, page2]}]}
    write("Ui/GameDebug", {"name": "GameDebug", "stretch": True, "children": [tab, toggle((-470, 520))]})


def tab_item(name, label, x, h=LEVEL_TAB_H):
    def face(n, sprite, outline):
        return {"name": n, "size": [220, h], "components": [{"type": "Image", "Sprite": sprite, "Type": "Sliced"}],
                "children": [dict(text(label, 28, outline=outline, box=(200, h - 6)), name="Label")]}
    return {"name": name, "pos": [x, 0], "size": [220, h],
            "components": [{"type": "Image", "Sprite": "Ui/Common/dim", "Color": "#00000000", "RaycastTarget": True}, {"type": "Button"}],
            "children": [face("Deactive", "Ui/Common/pill", "#7a3b12"), face("Active", "Ui/Common/btn_orange", "#a04a08")]}


# ---------------------------------------------------------------- world map

HOME = [
    ("Level", "关卡", [i("InputField", "关卡号"), b("btnEnterLevel", "进入"), i("InputField2", "测试关"), b("btnEnterLevel2", "进入测试"), b("btnHideDebug", "关闭调试")]),
    ("Account", "账号", [b("btnMoneyAdd", "金币+1000"), b("btnMoneySub", "金币-1000"), b("btnMoneyZero", "金币清零"),
                        i("CurrentLevelIdx/InputField", "进度"), b("CurrentLevelIdx/Button", "设进度")]),
    ("WorldMapMove", "镜头", [b("btn1", "重建轨道"), b("btn2", "前进10"), b("btn3", "滑到200"), i("InputIdx", "关卡号", 110), b("btn4", "看向", 110), b("btn5", "移动", 110)]),
    ("Star", "星星", [b("btn1", "全部3星"), b("btn2", "随机星")]),
    ("Login", "登录", [b("btnLogout", "登出")]),
    ("Account2", "限时", [b("btnUnlimitedCarred_BombH", "无限横炸", 140), b("btnUnlimitedCarred_BombArea", "无限区炸", 140), b("btnUnlimitedCarred_Rainbow", "无限彩虹", 140),
                         b("btnUnlimitedMuscle", "无限体力", 140), b("btnMuscleZero", "体力清零", 140), b("btnMuscleAdd", "体力+1", 140)]),
    ("Dialogue", "对话", [i("GroupId", "组ID"), b("btn1", "播放")]),
    ("Temp", "云", [b("btnGiftCdStop", "礼物冷却0", 120), b("btnInit", "云初始化", 110), b("btnDownload", "下载", 100), b("btnUpload", "上传", 100), b("btnConfig", "云配置", 100), i("LocalID", "设备ID", 330)]),
    ("Ad", "广告", [b("btnInit", "广告初始化"), b("btnVideo", "播放视频")]),
]

TOWN = [
    ("Login", "登录", [b("btnLogout", "登出")]),
    ("Dialogue", "对话", [i("GroupId", "组ID"), b("btn1", "播放")]),
    ("Temp", "云", [b("btnGiftCdStop", "礼物冷却", 120), b("btnInit", "云初始化", 110), b("btnDownload", "下载", 100), b("btnUpload", "上传", 100), b("btnConfig", "云配置", 100), i("LocalID", "设备ID", 330)]),
    ("Ad", "广告", [b("btnInit", "广告初始化"), b("btnVideo", "播放视频")]),
    ("Isometric", "寻路网格", [i("InputField", "x0,y0,x1,y1", 200), b("btnCreate", "生成"), b("btnSave", "保存"), b("btnSetBlock", "设障碍")]),
]


def simple_panel(path, name, groups, toggle_pos, extra=()):
    width, height = 1060, len(groups) * ROW_H + 70
    debug = {"name": "Debug", "active": False, "pos": [0, -960 + height / 2 + 230], "children": [
        backdrop(width, height), tip(-height / 2 + 26), *rows(groups, width - 40)]}
    for g in debug["children"]:
        if isinstance(g.get("pos"), list):
            g["pos"][1] += 14
    write(path, {"name": name, "stretch": True, "children": [*extra, debug, toggle(toggle_pos)]})


if __name__ == "__main__":
    level_panel()
    simple_panel("Ui/HomeDebug", "HomeDebug", HOME, (-470, 40))
    touch = {"name": "TouchSetBlock", "active": False, "stretch": True,
             "components": [{"type": "Image", "Sprite": "Ui/Common/dim", "Color": "#3070ff22", "RaycastTarget": True}]}
    simple_panel("Game2/Ui/Game2Debug", "Game2Debug", TOWN, (-470, 600), extra=[touch])
