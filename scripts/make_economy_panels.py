#!/usr/bin/env python3
"""Writes the map's economy panels: sign-in board, prize wheel, stamina shop, award popup, gift offer.

Run from the repository root: python3 scripts/make_economy_panels.py
"""
import math

from content_json import write, text, image

PROPS = ["Hammer", "AttackH", "AttackV", "AttackPath", "Rearrange", "Rollback"]
CARRIED = ["BombH", "BombV", "BombArea", "Rainbow"]
UNLIMITED_CARRIED = ["BombH", "BombArea", "Rainbow"]


def sprite(name, size, shapes, **extra):
    doc = {"size": list(size), "shapes": shapes}
    doc.update(extra)
    write(f"Ui/Home/{name}.sprite.json", doc)


def node(name, pos=None, size=None, components=(), children=(), **more):
    n = {"name": name}
    if pos is not None: n["pos"] = list(pos)
    if size is not None: n["size"] = list(size)
    n.update(more)
    if components: n["components"] = list(components)
    if children: n["children"] = list(children)
    return n


def button(name, pos, size, skin, label, outline, icon=None, font=56):
    kids = []
    if icon:
        kids.append(node("Icon", [-size[0] / 2 + 70, 6], [84, 84], [image(icon)]))
        kids.append(node("Label", [34, 6], [size[0] - 120, size[1] - 30], [text(label, font, outline=outline)]))
    else:
        kids.append(node("Label", [0, 6], [size[0] - 40, size[1] - 30], [text(label, font, outline=outline)]))
    return node(name, pos, size, [image(skin, True, Type="Sliced"), {"type": "Button"}], kids)


def panel(name, title, size, body, close=True):
    inner = [node("Ribbon", [0, size[1] / 2 - 20], [600, 150], [image("Ui/Common/ribbon")], [
        node("Title", [0, 10], [460, 100], [text(title, 66, outline="#9a2410")])]), *body]
    if close:
        inner.append(node("btnClose", [size[0] / 2 - 30, size[1] / 2 - 50], [116, 116], [image("Ui/Common/btn_close", True), {"type": "Button"}]))
    return node(name, stretch=True, children=[
        node("Dim", stretch=True, components=[image("Ui/Common/dim", True, Color="#000000a0")]),
        node("Panel", [0, 40], size, [image("Ui/Common/panel", True, Type="Sliced")], inner)])


def icons(size, pos=(0, 0)):
    return {"template": "Ui/Home/AwardIcons", "name": "Icons", "pos": list(pos), "size": list(size)}


# ---------------------------------------------------------------- award icons

sprite("Award/coins", (160, 160), [
    *[{"shape": "ellipse", "cx": cx, "cy": cy, "rx": 44, "ry": 16, "fill": "#c88a00", "stroke": "#8a5a00", "strokeWidth": 3}
      for cx, cy in [(58, 130), (58, 118), (58, 106), (104, 132), (104, 120)]],
    {"shape": "circle", "cx": 96, "cy": 70, "r": 46, "fill": {"radial": ["#fff6a0", "#ffd23f", "#e0a000"], "stops": [0, 0.6, 1], "center": [84, 56], "radius": 64},
     "stroke": "#a06a00", "strokeWidth": 5, "shadow": {"color": "#6a400055", "blur": 6, "offset": [0, 4]}},
    {"shape": "circle", "cx": 96, "cy": 70, "r": 32, "fill": "none", "stroke": "#e0a000", "strokeWidth": 4},
    {"shape": "star", "cx": 96, "cy": 70, "r": 20, "inner": 9, "corner": 2, "fill": "#fff6a0", "stroke": "#c88a00", "strokeWidth": 3},
    {"shape": "circle", "cx": 48, "cy": 84, "r": 30, "fill": {"radial": ["#fff6a0", "#ffd23f", "#e0a000"], "stops": [0, 0.6, 1], "center": [40, 74], "radius": 44},
     "stroke": "#a06a00", "strokeWidth": 4},
    {"shape": "star", "cx": 48, "cy": 84, "r": 13, "inner": 6, "corner": 2, "fill": "#fff6a0", "stroke": "#c88a00", "strokeWidth": 2}], resolution=2)
sprite("Award/badge", (100, 60), [
    {"shape": "rect", "x": 4, "y": 4, "w": 92, "h": 52, "radius": 26, "fill": {"linear": ["#b48cff", "#6a3ad8"]}, "stroke": "#ffffff", "strokeWidth": 5},
    {"shape": "path", "d": "M 50 30 C 40 16 22 16 22 30 C 22 44 40 44 50 30 C 60 16 78 16 78 30 C 78 44 60 44 50 30 Z", "fill": "none", "stroke": "#ffffff", "strokeWidth": 7}], resolution=2)
sprite("Award/play", (100, 100), [
    {"shape": "rect", "x": 6, "y": 16, "w": 88, "h": 70, "radius": 16, "fill": {"linear": ["#ffffff", "#ffe6e0"]}, "stroke": "#c8301a", "strokeWidth": 5,
     "shadow": {"color": "#00000044", "blur": 4, "offset": [0, 3]}},
    {"shape": "polygon", "points": [[40, 34], [70, 51], [40, 68]], "fill": "#ff4a3a", "stroke": "#c8301a", "strokeWidth": 4, "strokeJoin": "round"}], resolution=2)
sprite("Award/rays", (400, 400), [
    {"shape": "circle", "cx": 200, "cy": 200, "r": 190, "fill": {"radial": ["#fff7c0", "#ffe27a00"], "center": [200, 200], "radius": 190}},
    *[{"shape": "polygon", "points": [[200, 200], [200 + 200 * math.cos(math.radians(a - 7)), 200 + 200 * math.sin(math.radians(a - 7))],
                                      [200 + 200 * math.cos(math.radians(a + 7)), 200 + 200 * math.sin(math.radians(a + 7))]],
       "fill": "#fff3a0", "opacity": 0.55} for a in range(0, 360, 30)]])


def award_icon(name, path, badge=False):
    # anchored to the icon's lower right, so it scales with the icon
    kids = [node("Badge", [0, 0], [0, 0], [image("Ui/Home/Award/badge")], anchors=[0.52, 0.0, 1.0, 0.3])] if badge else []
    return node(name, active=False, stretch=True, components=[image(path)], children=kids)


award_icons = node("Icons", size=[160, 160], children=[
    award_icon("Coin", "Ui/Home/Award/coins"),
    award_icon("Muscle", "Ui/Home/heart"),
    award_icon("UnlimitedMuscle", "Ui/Home/heart", badge=True),
    *[award_icon("UnlimitedCarried_" + c, "Ui/Common/Icons/" + c, badge=True) for c in UNLIMITED_CARRIED],
    *[award_icon("Carried_" + c, "Ui/Common/Icons/" + c) for c in CARRIED],
    *[award_icon("Prop_" + p, "Ui/Common/Icons/" + p) for p in PROPS]])
write("Ui/Home/AwardIcons.node.json", award_icons)


def award(pos, icon_size, count_pos, count_font):
    return node("Award", pos, [icon_size, icon_size], children=[
        icons([icon_size, icon_size]),
        node("txtCount", count_pos, [icon_size + 80, count_font + 16], [text("", count_font, outline="#7a3b12", width=5)])])


# ---------------------------------------------------------------- sign-in board

def cell_sprite(name, top, bottom, line):
    sprite(f"Sign/{name}", (120, 140), [
        {"shape": "rect", "x": 6, "y": 10, "w": 108, "h": 124, "radius": 22, "fill": "#00000033"},
        {"shape": "rect", "x": 6, "y": 4, "w": 108, "h": 124, "radius": 22, "fill": {"linear": [top, bottom]}, "stroke": line, "strokeWidth": 5},
        {"shape": "rect", "x": 16, "y": 12, "w": 88, "h": 26, "radius": 13, "fill": "#ffffff", "opacity": 0.35}],
        border=[40, 44, 40, 44], resolution=2)


cell_sprite("cell_before", "#fff3d6", "#f3d9a4", "#d8a860")
cell_sprite("cell_today", "#fff27a", "#ffb22e", "#ffffff")
cell_sprite("cell_signed", "#ffe9a8", "#f2c25a", "#ffffff")
cell_sprite("cell_after", "#e6f6ff", "#b8defa", "#7ab8e8")
sprite("Sign/check", (120, 120), [
    {"shape": "circle", "cx": 60, "cy": 60, "r": 52, "fill": {"linear": ["#8df06a", "#2fb84a"]}, "stroke": "#ffffff", "strokeWidth": 7,
     "shadow": {"color": "#0a4a1a66", "blur": 5, "offset": [0, 4]}},
    {"shape": "path", "d": "M 32 62 L 52 82 L 90 40", "fill": "none", "stroke": "#ffffff", "strokeWidth": 14, "strokeCap": "round", "strokeJoin": "round"}], resolution=2)
sprite("Sign/tag", (200, 60), [
    {"shape": "rect", "x": 4, "y": 4, "w": 192, "h": 52, "radius": 26, "fill": {"linear": ["#ff8a5a", "#ff4a3a"]}, "stroke": "#ffffff", "strokeWidth": 4}],
    border=[30, 28, 30, 28], resolution=2)
sprite("Sign/stamp", (360, 140), [
    # small enough that its tilted corners stay inside the picture
    {"shape": "rect", "x": 20, "y": 18, "w": 320, "h": 104, "radius": 30, "fill": "#ffffff", "opacity": 0.6, "stroke": "#2fb84a", "strokeWidth": 8, "rotate": -4, "origin": [180, 70]}], resolution=2)


def sign_cell(i, pos, size):
    w, h = size
    return node(f"Day{i + 1}", pos, size, children=[
        node("Before", stretch=True, components=[image("Ui/Home/Sign/cell_before", Type="Sliced")]),
        node("After", stretch=True, components=[image("Ui/Home/Sign/cell_after", Type="Sliced")]),
        node("CurrentSigned", stretch=True, components=[image("Ui/Home/Sign/cell_signed", Type="Sliced")]),
        node("CurrentUnsigned", stretch=True, components=[image("Ui/Home/Sign/cell_today", Type="Sliced")]),
        node("Day", [0, h / 2 - 36], [w - 20, 56], [text("", 40, outline="#9a5a10", width=4)]),
        award([0, -6], 130, [0, -86], 40),
        node("Click", [0, -h / 2 + 6], [170, 52], [image("Ui/Home/Sign/tag", Type="Sliced")], [
            node("Label", [0, 2], [160, 46], [text("今日", 34, outline="#a0201a", width=4)])]),
        # pinned on the cell's top right corner, clear of the icon's badge and the amount
        node("SignedFlag", [w / 2 - 24, h / 2 - 24], [70, 70], [image("Ui/Home/Sign/check")])])


cells = [sign_cell(i, [-270 + 270 * (i % 3), 300 - 340 * (i // 3)], [240, 310]) for i in range(6)]
cells.append(sign_cell(6, [0, -380], [780, 310]))
write("Ui/Sign.node.json", panel("Sign", "每日签到", (920, 1420), [
    node("Hint", [0, 580], [800, 60], [text("每天签到领奖励，第七天有大奖！", 40, color="#7a3b12", outline="#ffffff", width=3)]),
    node("Items", [0, 60], children=cells),
    node("BtnList", [0, -600], children=[
        button("btnSign", [-200, 0], [360, 150], "Ui/Common/btn_green", "签到", "#1c6b2c"),
        button("btnAd", [200, 0], [360, 150], "Ui/Common/btn_orange", "双倍领取", "#9a4a10", icon="Ui/Home/Award/play", font=50)]),
    node("GetFlag", [0, -600], [360, 140], [image("Ui/Home/Sign/stamp")], [
        node("Label", [0, 0], [340, 100], [text("今日已签到", 56, color="#2fb84a", outline="#ffffff", width=5)])]),
    node("Debug", [-340, 640], [160, 80], active=False, children=[
        button("btnTodayNext", [0, 0], [160, 80], "Ui/Common/btn_orange", "下一天", "#9a4a10", font=34)])]))

# ---------------------------------------------------------------- prize wheel

SECTOR_COLOURS = [("#ff7a7a", "#e83a4a"), ("#ffe27a", "#ffb82e"), ("#8ff07a", "#35b84a"), ("#7ad0ff", "#2f8ae8"),
                  ("#ffa0dc", "#e04aa8"), ("#ffc27a", "#f0801e"), ("#b8a0ff", "#7a4ae8"), ("#7af0e0", "#1eb8a8")]
C, R = 200, 190


def at(theta, r):
    # theta: degrees clockwise from the top, as the wheel's sectors go
    phi = math.radians(theta - 90)
    return C + r * math.cos(phi), C + r * math.sin(phi)


wedges = []
for k, (light, dark) in enumerate(SECTOR_COLOURS):
    a0, a1 = 45 * k - 22.5, 45 * k + 22.5
    (x0, y0), (x1, y1) = at(a0, R), at(a1, R)
    mx, my = at(45 * k, R * 0.55)
    wedges.append({"shape": "path", "d": f"M {C} {C} L {x0:.2f} {y0:.2f} A {R} {R} 0 0 1 {x1:.2f} {y1:.2f} Z",
                   "fill": {"radial": [light, dark], "center": [round(mx, 2), round(my, 2)], "radius": 150}})
lines = [{"shape": "path", "d": "M {0} {0} L {1:.2f} {2:.2f}".format(C, *at(45 * k - 22.5, R)), "fill": "none", "stroke": "#ffffff", "strokeWidth": 5}
         for k in range(8)]
sprite("Lottery/wheel", (400, 400), [
    {"shape": "circle", "cx": C, "cy": C, "r": R + 4, "fill": "#ffffff"}, *wedges, *lines,
    {"shape": "circle", "cx": C, "cy": C, "r": R, "fill": "none", "stroke": "#ffffff", "strokeWidth": 6},
    {"shape": "circle", "cx": C, "cy": C, "r": 150, "fill": "none", "stroke": "#ffffff", "strokeWidth": 2, "opacity": 0.4}], resolution=2)
sprite("Lottery/rim", (440, 440), [
    {"shape": "circle", "cx": 220, "cy": 226, "r": 214, "fill": "#00000040"},
    {"shape": "circle", "cx": 220, "cy": 220, "r": 214, "fill": {"radial": ["#ffe27a", "#ffb82e", "#d87a10"], "stops": [0, 0.7, 1], "center": [200, 180], "radius": 260},
     "stroke": "#ffffff", "strokeWidth": 6},
    {"shape": "circle", "cx": 220, "cy": 220, "r": 196, "fill": "#a0401a"}], resolution=2)
sprite("Lottery/pointer", (120, 160), [
    {"shape": "path", "d": "M 60 152 L 14 58 A 50 50 0 1 1 106 58 Z", "fill": {"linear": ["#ff7a6a", "#d8202a"]}, "stroke": "#ffffff", "strokeWidth": 7,
     "strokeJoin": "round", "shadow": {"color": "#5a000066", "blur": 5, "offset": [0, 5]}},
    {"shape": "circle", "cx": 60, "cy": 50, "r": 20, "fill": "#ffe27a", "stroke": "#ffffff", "strokeWidth": 4}], resolution=2)
sprite("Lottery/center", (200, 200), [
    {"shape": "circle", "cx": 100, "cy": 104, "r": 92, "fill": "#00000044"},
    {"shape": "circle", "cx": 100, "cy": 100, "r": 90, "fill": {"radial": ["#ffef9a", "#ffb82e", "#e87a10"], "stops": [0, 0.6, 1], "center": [84, 70], "radius": 120},
     "stroke": "#ffffff", "strokeWidth": 8},
    {"shape": "ellipse", "cx": 86, "cy": 56, "rx": 46, "ry": 18, "fill": "#ffffff", "opacity": 0.45}], resolution=2)
sprite("Lottery/lamp_off", (60, 60), [
    {"shape": "circle", "cx": 30, "cy": 30, "r": 20, "fill": {"radial": ["#fff0c0", "#d8a050"], "center": [24, 22], "radius": 26}, "stroke": "#8a4a10", "strokeWidth": 3}], resolution=2)
sprite("Lottery/lamp_on1", (60, 60), [
    {"shape": "circle", "cx": 30, "cy": 30, "r": 22, "fill": {"radial": ["#ffffff", "#fff27a", "#ffc82e"], "stops": [0, 0.5, 1], "center": [26, 24], "radius": 26},
     "stroke": "#ffffff", "strokeWidth": 3, "glow": {"color": "#fff27a", "blur": 10}}], resolution=2)
sprite("Lottery/lamp_on2", (60, 60), [
    {"shape": "circle", "cx": 30, "cy": 30, "r": 22, "fill": {"radial": ["#ffffff", "#ff9ad8", "#ff4aa8"], "stops": [0, 0.5, 1], "center": [26, 24], "radius": 26},
     "stroke": "#ffffff", "strokeWidth": 3, "glow": {"color": "#ff9ad8", "blur": 10}}], resolution=2)

WHEEL_Y = 110
lamps = []
for i in range(10):
    x, y = math.sin(math.radians(36 * i)) * 400, math.cos(math.radians(36 * i)) * 400
    lamps.append(node(str(i + 1), [round(x, 1), round(y, 1)], [64, 64], children=[
        node("1", stretch=True, components=[image("Ui/Home/Lottery/lamp_off")]),
        node("2", stretch=True, active=False, components=[image("Ui/Home/Lottery/lamp_on1")]),
        node("3", stretch=True, active=False, components=[image("Ui/Home/Lottery/lamp_on2")])]))
write("Ui/Lottery.node.json", panel("Lottery", "幸运转盘", (960, 1420), [
    node("Rim", [0, WHEEL_Y], [880, 880], [image("Ui/Home/Lottery/rim")]),
    node("Light", [0, WHEEL_Y], [880, 880], children=lamps),
    node("Turntable", [0, WHEEL_Y], [760, 760], [image("Ui/Home/Lottery/wheel")], [
        node("1", size=[760, 760], children=[award([0, 250], 110, [0, -84], 38)])]),
    node("Indicator", [0, WHEEL_Y + 380], [96, 128], [image("Ui/Home/Lottery/pointer")]),
    node("Center", [0, WHEEL_Y], [200, 200], [image("Ui/Home/Lottery/center", True), {"type": "Button"}], [
        node("Label", [0, 14], [170, 80], [text("抽奖", 56, outline="#a0401a", width=6)]),
        node("Icon", [0, -48], [60, 60], [image("Ui/Home/Award/play")])]),
    button("btnStart", [0, -470], [460, 150], "Ui/Common/btn_green", "看视频抽奖", "#1c6b2c", icon="Ui/Home/Award/play", font=52),
    node("Count", [0, -590], [600, 64], [text("", 44, color="#7a3b12", outline="#ffffff", width=4)])]))

# ---------------------------------------------------------------- stamina shop

write("Ui/CoinExchangeMuscle.node.json", panel("CoinExchangeMuscle", "补充体力", (860, 880), [
    node("Rays", [0, 170], [420, 420], [image("Ui/Home/Award/rays")]),
    node("Heart", [0, 170], [240, 220], [image("Ui/Home/heart")], [
        node("Full", [0, 8], [200, 100], [text("满", 72, outline="#a0102a", width=6)])]),
    node("Text", [0, -40], [760, 140], [text("金币补满体力，或看视频领 1 点体力", 42, color="#7a3b12", outline="#ffffff", width=3, Wrap=True)]),
    node("BtnList", [0, -270], children=[
        node("Buy", [-190, 0], children=[
            node("Caption", [0, 120], [340, 60], [text("体力补满", 42, color="#7a3b12", outline="#ffffff", width=3)]),
            button("btnBuy", [0, 0], [350, 150], "Ui/Common/btn_green", "900", "#1c6b2c", icon="Ui/Common/coin")]),
        node("Ad", [190, 0], children=[
            node("Caption", [0, 120], [340, 60], [text("体力 +1", 42, color="#7a3b12", outline="#ffffff", width=3)]),
            button("btnAd", [0, 0], [350, 150], "Ui/Common/btn_orange", "免费", "#9a4a10", icon="Ui/Home/Award/play")])])]))

# ---------------------------------------------------------------- award popup and gift offer

write("Ui/GetAward.node.json", panel("GetAward", "恭喜获得", (820, 820), [
    node("Rays", [0, 110], [460, 460], [image("Ui/Home/Award/rays")]),
    icons([240, 240], (0, 110)),
    node("Text", [0, -110], [720, 100], [text("", 54, color="#7a3b12", outline="#ffffff", width=4)]),
    button("btnOK", [0, -280], [400, 150], "Ui/Common/btn_green", "领取", "#1c6b2c", font=60)], close=False))

write("Ui/GiftDialog.node.json", panel("GiftDialog", "神秘礼包", (820, 820), [
    node("Rays", [0, 110], [460, 460], [image("Ui/Home/Award/rays")]),
    node("Gift", [0, 110], [260, 260], [image("Ui/Home/gift")]),
    node("Text", [0, -110], [720, 130], [text("看一段视频，随机领取一份礼物！", 44, color="#7a3b12", outline="#ffffff", width=3, Wrap=True)]),
    button("btnOK", [0, -280], [420, 150], "Ui/Common/btn_orange", "领取", "#9a4a10", icon="Ui/Home/Award/play", font=58)]))
