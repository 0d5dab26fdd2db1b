#!/usr/bin/env python3
"""Writes the world map's content: the section templates, their sprites, the map scene and its panels.

Run from the repository root: python3 scripts/make_world_map.py
"""
import math, random

import content_json
from content_json import text, image


def write(path, doc):
    content_json.write(path, doc, compact=path.startswith("Section/"))


def sprite(name, size, shapes, **extra):
    doc = {"size": list(size), "shapes": shapes}
    doc.update(extra)
    write(f"World/{name}.sprite.json", doc)


# ---------------------------------------------------------------- sprites

def ground(name, base, blobs, dots, seed):
    rnd = random.Random(seed)
    shapes = [{"shape": "rect", "fill": base}]
    for _ in range(26):
        x, y = rnd.uniform(20, 236), rnd.uniform(20, 236)
        shapes.append({"shape": "ellipse", "cx": x, "cy": y, "rx": rnd.uniform(14, 30), "ry": rnd.uniform(8, 18),
                       "fill": rnd.choice(blobs), "blur": 6, "opacity": 0.7})
    for _ in range(40):
        x, y = rnd.uniform(8, 248), rnd.uniform(8, 248)
        shapes.append({"shape": "circle", "cx": x, "cy": y, "r": rnd.uniform(2, 4), "fill": rnd.choice(dots)})
    sprite(name, (256, 256), shapes)


ground("ground_meadow", "#7fd35a", ["#95e06a", "#6cc44c", "#8ad862"], ["#ffffff", "#ffe45c", "#ff8fb0", "#b8f090"], 1)
ground("ground_sand", "#f6dd9c", ["#f9e7b4", "#eccf86", "#f3d894"], ["#ffffff", "#e6c074", "#f7b9a0"], 2)
ground("ground_snow", "#e9f4ff", ["#ffffff", "#d5e8fb", "#dcecfd"], ["#ffffff", "#bcd9f6", "#cfe6ff"], 3)
sprite("sea", (256, 256), [
    {"shape": "rect", "fill": {"linear": ["#3ec6ef", "#2a9fe0"]}},
    *[{"shape": "path", "d": f"M {x} {y} q 10 -8 20 0 q 10 8 20 0", "stroke": "#ffffff", "strokeWidth": 4,
       "fill": "none", "opacity": 0.55, "strokeCap": "round"}
      for x, y in [(20, 40), (140, 70), (60, 130), (180, 170), (30, 210), (120, 230)]]])
sprite("foam", (256, 64), [
    {"shape": "rect", "y": 0, "h": 64, "fill": {"linear": ["#ffffff00", "#ffffffff", "#ffffff00"], "from": [0, 0], "to": [0, 64], "stops": [0, 0.5, 1]}}])
sprite("ice", (256, 256), [
    {"shape": "rect", "fill": {"linear": ["#aee3ff", "#7cc8f4"]}},
    *[{"shape": "path", "d": f"M {x} {y} l 30 10 l 14 -18", "stroke": "#ffffff", "strokeWidth": 3, "fill": "none", "opacity": 0.6}
      for x, y in [(30, 50), (150, 90), (70, 170), (180, 210)]]])


def road(name, edge, mid, stone):
    sprite(name, (64, 64), [
        {"shape": "rect", "fill": {"linear": [edge, mid, mid, edge], "from": [0, 0], "to": [64, 0], "stops": [0, 0.2, 0.8, 1]}},
        {"shape": "ellipse", "cx": 22, "cy": 18, "rx": 7, "ry": 4, "fill": stone, "opacity": 0.7},
        {"shape": "ellipse", "cx": 42, "cy": 46, "rx": 6, "ry": 3, "fill": stone, "opacity": 0.7}])


road("road_meadow", "#d8a35a", "#f2cf8a", "#d9b170")
road("road_sand", "#c8965a", "#e2b878", "#b98450")
road("road_snow", "#8fc4ea", "#c9e6fb", "#a8d4f2")

sprite("shadow", (128, 64), [{"shape": "ellipse", "fill": {"radial": ["#00000070", "#00000000"]}}])

sprite("tree_round", (200, 260), [
    {"shape": "rect", "x": 86, "y": 150, "w": 28, "h": 106, "radius": 10, "fill": {"linear": ["#b87a4a", "#8a5230"]}, "stroke": "#5e3418", "strokeWidth": 4},
    {"shape": "group", "shapes": [
        {"shape": "circle", "cx": 60, "cy": 118, "r": 48, "fill": {"radial": ["#b8f28a", "#3fb552"], "center": [46, 96], "radius": 66}, "stroke": "#1f7a33", "strokeWidth": 5},
        {"shape": "circle", "cx": 140, "cy": 118, "r": 48, "fill": {"radial": ["#b8f28a", "#3fb552"], "center": [126, 96], "radius": 66}, "stroke": "#1f7a33", "strokeWidth": 5},
        {"shape": "circle", "cx": 100, "cy": 72, "r": 60, "fill": {"radial": ["#cffa9e", "#47c257"], "center": [84, 46], "radius": 80}, "stroke": "#1f7a33", "strokeWidth": 5}]},
    {"shape": "ellipse", "cx": 80, "cy": 46, "rx": 18, "ry": 10, "fill": "#ffffff", "opacity": 0.45},
    {"shape": "circle", "cx": 58, "cy": 126, "r": 9, "fill": "#ff5a6a", "stroke": "#b01a30", "strokeWidth": 2},
    {"shape": "circle", "cx": 136, "cy": 100, "r": 9, "fill": "#ff5a6a", "stroke": "#b01a30", "strokeWidth": 2},
    {"shape": "circle", "cx": 106, "cy": 44, "r": 8, "fill": "#ff5a6a", "stroke": "#b01a30", "strokeWidth": 2}])


def pine(name, leaf1, leaf2, line, snow):
    tiers = []
    for i, (w, top) in enumerate([(150, 120), (120, 70), (86, 22)]):
        tiers.append({"shape": "polygon", "points": [[100, top], [100 + w / 2, top + 90], [100 - w / 2, top + 90]], "corner": 10,
                      "fill": {"linear": [leaf1, leaf2]}, "stroke": line, "strokeWidth": 5})
        if snow:
            tiers.append({"shape": "polygon", "points": [[100, top + 2], [100 + w / 4, top + 42], [100 - w / 4, top + 42]], "corner": 8, "fill": "#ffffff"})
    sprite(name, (200, 280), [
        {"shape": "rect", "x": 88, "y": 200, "w": 24, "h": 76, "radius": 6, "fill": "#8a5230", "stroke": "#5e3418", "strokeWidth": 4}, *tiers])


pine("tree_pine", "#58c463", "#2e9a48", "#1c6b33", False)
pine("pine_snow", "#4fae7c", "#2d7f5c", "#1b5a40", True)

sprite("bush", (160, 100), [
    {"shape": "group", "shapes": [
        {"shape": "circle", "cx": 46, "cy": 62, "r": 34, "fill": "#4cc45a", "stroke": "#23863a", "strokeWidth": 4},
        {"shape": "circle", "cx": 114, "cy": 62, "r": 34, "fill": "#4cc45a", "stroke": "#23863a", "strokeWidth": 4},
        {"shape": "circle", "cx": 80, "cy": 46, "r": 40, "fill": "#5ad068", "stroke": "#23863a", "strokeWidth": 4}]},
    {"shape": "circle", "cx": 62, "cy": 40, "r": 7, "fill": "#fff27a"}, {"shape": "circle", "cx": 104, "cy": 54, "r": 7, "fill": "#ff9ad0"}])

sprite("flowers", (160, 80), [
    *[{"shape": "star", "cx": x, "cy": y, "points": 5, "r": 14, "inner": 7, "corner": 4, "fill": c, "stroke": "#ffffff", "strokeWidth": 2}
      for x, y, c in [(24, 50, "#ff6f91"), (62, 36, "#ffd23f"), (100, 54, "#9b7bff"), (136, 38, "#ff8c42")]],
    *[{"shape": "circle", "cx": x, "cy": y, "r": 4, "fill": "#fff6c0"} for x, y in [(24, 50), (62, 36), (100, 54), (136, 38)]]])


def house(name, wall, roof, roofLine, snow=False):
    shapes = [
        {"shape": "rect", "x": 40, "y": 110, "w": 160, "h": 120, "radius": 8, "fill": {"linear": [wall, "#e8d2b0"]}, "stroke": "#7a4a2a", "strokeWidth": 5},
        {"shape": "polygon", "points": [[120, 20], [220, 116], [20, 116]], "corner": 10, "fill": {"linear": [roof, roofLine]}, "stroke": "#6b2218", "strokeWidth": 5},
        {"shape": "rect", "x": 100, "y": 160, "w": 44, "h": 70, "radius": [20, 20, 0, 0], "fill": "#9a5a30", "stroke": "#5e3418", "strokeWidth": 4},
        {"shape": "rect", "x": 56, "y": 136, "w": 34, "h": 34, "radius": 6, "fill": "#8fdcff", "stroke": "#ffffff", "strokeWidth": 4},
        {"shape": "rect", "x": 154, "y": 136, "w": 34, "h": 34, "radius": 6, "fill": "#8fdcff", "stroke": "#ffffff", "strokeWidth": 4}]
    if snow:
        shapes.append({"shape": "path", "d": "M 28 108 Q 120 10 212 108 Q 190 96 170 108 Q 150 92 120 106 Q 90 92 70 108 Q 50 96 28 108 Z", "fill": "#ffffff", "stroke": "#cfe3f5", "strokeWidth": 3})
    sprite(name, (240, 240), shapes)


house("house_red", "#fff1d6", "#ff6b5a", "#d8402f")
house("house_snow", "#fff8ee", "#6f8cff", "#4a62d8", snow=True)
house("beach_hut", "#fff0c8", "#ffb347", "#e07b1a")

sprite("windmill", (200, 300), [
    {"shape": "polygon", "points": [[80, 110], [120, 110], [140, 296], [60, 296]], "corner": 6, "fill": {"linear": ["#fff4e0", "#e6cfa8"]}, "stroke": "#8a5a30", "strokeWidth": 5},
    {"shape": "rect", "x": 88, "y": 240, "w": 24, "h": 56, "radius": [12, 12, 0, 0], "fill": "#9a5a30"},
    *[{"shape": "rect", "x": 94, "y": 10, "w": 12, "h": 100, "radius": 4, "fill": "#ffffff", "stroke": "#c0392b", "strokeWidth": 4,
       "rotate": a, "origin": [100, 110]} for a in (0, 90, 180, 270)],
    {"shape": "circle", "cx": 100, "cy": 110, "r": 12, "fill": "#c0392b", "stroke": "#ffffff", "strokeWidth": 3}])

sprite("palm", (200, 300), [
    {"shape": "path", "d": "M 96 296 Q 80 200 112 100 L 124 104 Q 98 200 112 296 Z", "fill": {"linear": ["#d8a35a", "#a86f38"]}, "stroke": "#7a4a20", "strokeWidth": 4},
    *[{"shape": "path", "d": d, "fill": {"linear": ["#6fe07a", "#2fa84a"]}, "stroke": "#1f7a33", "strokeWidth": 4}
      for d in ["M 118 100 Q 60 60 10 110 Q 60 84 118 100 Z", "M 118 100 Q 180 60 196 120 Q 160 84 118 100 Z",
                "M 118 100 Q 90 30 40 30 Q 90 56 118 100 Z", "M 118 100 Q 150 20 190 44 Q 140 50 118 100 Z"]],
    {"shape": "circle", "cx": 110, "cy": 108, "r": 9, "fill": "#8a5a30"}, {"shape": "circle", "cx": 126, "cy": 110, "r": 9, "fill": "#8a5a30"}])

sprite("lighthouse", (160, 320), [
    {"shape": "polygon", "points": [[56, 80], [104, 80], [124, 300], [36, 300]], "fill": "#ffffff", "stroke": "#8a8aa0", "strokeWidth": 4},
    {"shape": "polygon", "points": [[52, 130], [108, 130], [112, 170], [48, 170]], "fill": "#ff5a5a"},
    {"shape": "polygon", "points": [[44, 220], [116, 220], [120, 260], [40, 260]], "fill": "#ff5a5a"},
    {"shape": "rect", "x": 50, "y": 44, "w": 60, "h": 40, "radius": 6, "fill": "#fff27a", "stroke": "#8a8aa0", "strokeWidth": 4, "glow": {"color": "#fff27aaa", "blur": 10}},
    {"shape": "polygon", "points": [[80, 8], [116, 46], [44, 46]], "corner": 4, "fill": "#ff5a5a", "stroke": "#a02a2a", "strokeWidth": 4}])

sprite("rock", (160, 100), [
    {"shape": "polygon", "points": [[10, 96], [30, 40], [70, 16], [120, 30], [150, 96]], "corner": 16, "fill": {"linear": ["#c9ced6", "#8a93a3"]}, "stroke": "#5c6575", "strokeWidth": 4},
    {"shape": "ellipse", "cx": 64, "cy": 40, "rx": 20, "ry": 8, "fill": "#ffffff", "opacity": 0.4}])

sprite("umbrella", (160, 200), [
    {"shape": "rect", "x": 76, "y": 60, "w": 8, "h": 136, "fill": "#8a5a30"},
    {"shape": "path", "d": "M 8 80 Q 80 -10 152 80 Z", "fill": "#ff6b8a", "stroke": "#c03a5a", "strokeWidth": 4},
    {"shape": "path", "d": "M 56 80 Q 80 -10 104 80 Z", "fill": "#ffffff"}])

sprite("boat", (200, 140), [
    {"shape": "path", "d": "M 10 90 L 190 90 L 160 130 L 40 130 Z", "fill": {"linear": ["#ff8a5a", "#d8502a"]}, "stroke": "#8a2a10", "strokeWidth": 4},
    {"shape": "rect", "x": 96, "y": 10, "w": 8, "h": 80, "fill": "#8a5a30"},
    {"shape": "polygon", "points": [[104, 14], [170, 80], [104, 80]], "fill": "#ffffff", "stroke": "#c0c8d8", "strokeWidth": 3}])

sprite("snowman", (160, 220), [
    {"shape": "circle", "cx": 80, "cy": 160, "r": 56, "fill": {"radial": ["#ffffff", "#d6e8f8"]}, "stroke": "#9ec0e0", "strokeWidth": 4},
    {"shape": "circle", "cx": 80, "cy": 74, "r": 40, "fill": {"radial": ["#ffffff", "#d6e8f8"]}, "stroke": "#9ec0e0", "strokeWidth": 4},
    {"shape": "rect", "x": 44, "y": 96, "w": 72, "h": 16, "radius": 8, "fill": "#ff5a5a"},
    {"shape": "polygon", "points": [[80, 76], [112, 84], [80, 88]], "fill": "#ff8c2a"},
    {"shape": "circle", "cx": 66, "cy": 64, "r": 5, "fill": "#33334a"}, {"shape": "circle", "cx": 94, "cy": 64, "r": 5, "fill": "#33334a"},
    {"shape": "rect", "x": 50, "y": 10, "w": 60, "h": 30, "radius": 4, "fill": "#33334a"}, {"shape": "rect", "x": 40, "y": 36, "w": 80, "h": 8, "radius": 4, "fill": "#33334a"}])

sprite("igloo", (220, 150), [
    {"shape": "path", "d": "M 10 146 Q 10 14 110 14 Q 210 14 210 146 Z", "fill": {"radial": ["#ffffff", "#cfe3f5"], "center": [90, 50], "radius": 140}, "stroke": "#8fb8dc", "strokeWidth": 5},
    {"shape": "path", "d": "M 40 80 Q 110 60 180 80 M 22 112 Q 110 94 198 112 M 80 40 L 86 78 M 140 40 L 134 78", "fill": "none", "stroke": "#a8c8e6", "strokeWidth": 3},
    {"shape": "path", "d": "M 80 146 Q 80 96 110 96 Q 140 96 140 146 Z", "fill": "#4a6a9a"}])

sprite("crystal", (120, 180), [
    {"shape": "polygon", "points": [[60, 6], [100, 60], [84, 176], [36, 176], [20, 60]], "fill": {"linear": ["#e6f8ff", "#7cc8f4"]}, "stroke": "#4a9ad8", "strokeWidth": 4, "glow": {"color": "#bfe8ffaa", "blur": 10}},
    {"shape": "path", "d": "M 60 6 L 60 176 M 20 60 L 60 90 L 100 60", "stroke": "#ffffff", "strokeWidth": 3, "fill": "none", "opacity": 0.7}])


def disc(name, c1, c2, line, extra=()):
    sprite(name, (200, 200), [
        {"shape": "circle", "cx": 100, "cy": 100, "r": 90, "fill": "#ffffff", "shadow": {"color": "#00000055", "blur": 8, "offset": [0, 6]}},
        {"shape": "circle", "cx": 100, "cy": 100, "r": 78, "fill": {"radial": [c1, c2], "center": [84, 70], "radius": 110}, "stroke": line, "strokeWidth": 6},
        {"shape": "ellipse", "cx": 88, "cy": 54, "rx": 42, "ry": 18, "fill": "#ffffff", "opacity": 0.45}, *extra], resolution=2)


disc("node_passed", "#ffe27a", "#ff9f1c", "#c86a00")
disc("node_current", "#ff9ad0", "#ff3d7f", "#b01a50")
disc("node_locked", "#d8e0ea", "#98a6b8", "#6a7890")
sprite("lock", (100, 120), [
    {"shape": "path", "d": "M 26 56 L 26 38 Q 26 8 50 8 Q 74 8 74 38 L 74 56", "fill": "none", "stroke": "#5a6678", "strokeWidth": 12},
    {"shape": "rect", "x": 12, "y": 52, "w": 76, "h": 62, "radius": 14, "fill": {"linear": ["#ffd36b", "#f0a020"]}, "stroke": "#9a6200", "strokeWidth": 5},
    {"shape": "circle", "cx": 50, "cy": 80, "r": 9, "fill": "#7a4a00"}])
sprite("ring", (240, 240), [
    {"shape": "circle", "cx": 120, "cy": 120, "r": 108, "fill": "none", "stroke": "#ffffff", "strokeWidth": 10, "glow": {"color": "#fff6a0ff", "blur": 14}}], resolution=2)
sprite("star_on", (100, 100), [
    {"shape": "star", "cx": 50, "cy": 52, "r": 46, "inner": 22, "corner": 6, "fill": {"linear": ["#fff27a", "#ffb300"]}, "stroke": "#c86a00", "strokeWidth": 5, "shadow": {"color": "#00000044", "blur": 4, "offset": [0, 3]}},
    {"shape": "ellipse", "cx": 42, "cy": 34, "rx": 12, "ry": 6, "fill": "#ffffff", "opacity": 0.6}], resolution=2)
sprite("star_off", (100, 100), [
    {"shape": "star", "cx": 50, "cy": 52, "r": 46, "inner": 22, "corner": 6, "fill": "#b8c2d0", "stroke": "#7a8698", "strokeWidth": 5}], resolution=2)
sprite("arrow", (120, 120), [
    {"shape": "polygon", "points": [[60, 112], [110, 50], [80, 50], [80, 8], [40, 8], [40, 50], [10, 50]], "corner": 8,
     "fill": {"linear": ["#fff27a", "#ffb300"]}, "stroke": "#c86a00", "strokeWidth": 6}], resolution=2)
sprite("portal", (240, 280), [
    {"shape": "ellipse", "cx": 120, "cy": 150, "rx": 100, "ry": 120, "fill": {"radial": ["#ffffff", "#c89bff", "#7a4ae0"], "stops": [0, 0.45, 1]}, "stroke": "#ffffff", "strokeWidth": 8, "glow": {"color": "#d8b8ffcc", "blur": 18}},
    *[{"shape": "path", "d": f"M 120 150 m {r} 0 a {r} {r * 1.2} 0 0 1 {-r} {r * 1.2}", "fill": "none", "stroke": "#ffffff", "strokeWidth": 6, "opacity": 0.7,
       "rotate": a, "origin": [120, 150]} for r, a in [(40, 0), (64, 120), (84, 240)]],
    *[{"shape": "star", "cx": x, "cy": y, "points": 4, "r": 12, "inner": 4, "fill": "#ffffff"} for x, y in [(40, 50), (210, 80), (30, 230)]]], resolution=2)
sprite("sign", (260, 200), [
    {"shape": "rect", "x": 118, "y": 100, "w": 24, "h": 98, "fill": "#8a5230", "stroke": "#5e3418", "strokeWidth": 4},
    {"shape": "rect", "x": 10, "y": 14, "w": 240, "h": 104, "radius": 18, "fill": {"linear": ["#e8b070", "#c8844a"]}, "stroke": "#6e3c18", "strokeWidth": 6},
    {"shape": "rect", "x": 24, "y": 26, "w": 212, "h": 80, "radius": 12, "fill": "none", "stroke": "#f6d6a0", "strokeWidth": 3}], resolution=2)

# ---------------------------------------------------------------- sections

CAMERA_HEIGHT = 15
CAMERA_PITCH = 47
NODE_SPACING = 5.0
FIRST_NODE_Z = 16.0
LEVELS = 15
# the rows of config/misc/world_section.xml: the look target runs this far ahead of the camera,
# and the camera stands this far behind the node (or portal) it shows
LOOK_DISTANCE = 20
CURRENT_LEVEL_DISTANCE = 12


def road_x(z, phase):
    return 2.0 * math.sin(z * 0.16 + phase)


def rail_x(z, phase):
    return 0.9 * math.sin(z * 0.05 + phase)


def on_board(height):
    """Where a camera-facing label lies on an upright billboard at that height up its picture: the
    renderer leans upright pictures back, halfway between vertical and the camera's up."""
    p = math.radians(CAMERA_PITCH)
    up_y, up_z = 1 + math.cos(p), math.sin(p)
    n = math.hypot(up_y, up_z)
    return [0, round(height * up_y / n, 3), round(height * up_z / n, 3)]


def billboard(name, sprite_path, pos, size, facing="Upright", color=None, active=True, bias=0.0):
    comp = {"type": "Billboard", "Sprite": sprite_path, "Size": list(size), "Facing": facing}
    if bias:
        comp["DepthBias"] = bias
    if color:
        comp["Color"] = color
    node = {"name": name, "pos": [round(p, 3) for p in pos], "components": [comp]}
    if not active:
        node["active"] = False
    return node


def quad(name, sprite_path, pos, size, yaw=0.0, tiling=(1, 1), layer=0, color=None):
    comp = {"type": "GroundQuad", "Sprite": sprite_path, "Size": list(size), "Yaw": round(yaw, 3), "Tiling": list(tiling), "Layer": layer}
    if color:
        comp["Color"] = color
    return {"name": name, "pos": [round(p, 3) for p in pos], "components": [comp]}


def level_node(i, x, z):
    stars_off = [billboard(f"Off{k}", "World/star_off", (dx, 2.4 + dy, 0), (0.66, 0.66), "Camera")
                 for k, (dx, dy) in enumerate([(-0.7, 0), (0, 0.25), (0.7, 0)], 1)]
    stars = [billboard(f"{k}", "World/star_on", (dx, 2.4 + dy, 0), (0.72, 0.72), "Camera", bias=0.05)
             for k, (dx, dy) in enumerate([(-0.7, 0), (0, 0.25), (0.7, 0)], 1)]
    return {"name": f"{i}", "pos": [round(x, 3), 0, round(z, 3)], "children": [
        quad("Shadow", "World/shadow", (0, 0.02, 0), (2.6, 1.4), layer=3),
        {"name": "State", "children": [
            {"name": "Current", "active": False, "children": [
                billboard("Ring", "World/ring", (0, 1.2, 0), (2.4, 2.4), "Camera", bias=-0.05),
                billboard("Disc", "World/node_current", (0, 1.2, 0), (1.95, 1.95), "Camera"),
                billboard("Arrow", "World/arrow", (0, 3.0, 0), (0.85, 0.85), "Camera", bias=0.05)]},
            {"name": "Before", "active": False, "children": [
                billboard("Disc", "World/node_passed", (0, 1.15, 0), (1.7, 1.7), "Camera"),
                {"name": "StarBg", "children": stars_off},
                {"name": "Star", "children": stars}]},
            {"name": "After", "children": [
                billboard("Disc", "World/node_locked", (0, 1.1, 0), (1.55, 1.55), "Camera"),
                billboard("Lock", "World/lock", (0.55, 0.6, 0), (0.55, 0.66), "Camera", bias=0.05)]}]},
        {"name": "Id", "active": False, "pos": [0, 1.17, 0], "components": [{"type": "Text3D", "Text": "", "Height": 0.6, "Color": "#ffffff", "Outline": "#7a3000cc"}]},
        {"name": "Id2", "pos": [0, 1.17, 0], "components": [{"type": "Text3D", "Text": "", "Height": 0.72, "Color": "#ffffff", "Outline": "#5a2a00dd"}]},
        {"name": "Click", "pos": [0, 1.2, 0], "components": [{"type": "SphereCollider", "Radius": 1.1}]}]}


THEMES = {
    "001": dict(title="花香草原", ground="World/ground_meadow", road="World/road_meadow", phase=0.0,
                props=[("World/tree_round", (3.2, 4.2), 5), ("World/tree_pine", (2.6, 3.6), 3), ("World/bush", (2.2, 1.4), 4),
                       ("World/flowers", (2.0, 1.0), 5), ("World/house_red", (3.2, 3.2), 1), ("World/windmill", (2.6, 3.9), 1)]),
    "002": dict(title="蔚蓝海岸", ground="World/ground_sand", road="World/road_sand", phase=1.7, sea=True,
                props=[("World/palm", (3.2, 4.8), 6), ("World/beach_hut", (3.2, 3.2), 1), ("World/rock", (2.2, 1.4), 3),
                       ("World/umbrella", (2.0, 2.5), 2), ("World/lighthouse", (2.2, 4.4), 1)]),
    "003": dict(title="冰雪王国", ground="World/ground_snow", road="World/road_snow", phase=3.1, ice=True,
                props=[("World/pine_snow", (2.8, 3.9), 8), ("World/snowman", (2.0, 2.8), 2), ("World/igloo", (3.6, 2.5), 1),
                       ("World/crystal", (1.4, 2.1), 2), ("World/house_snow", (3.2, 3.2), 1)]),
}


def section(sid, theme):
    rnd = random.Random(int(sid) * 7919)
    phase = theme["phase"]
    last_z = FIRST_NODE_Z + NODE_SPACING * (LEVELS - 1)
    portal_z = last_z + 6
    # the rail ends where the camera, at its farthest, shows the forward portal as it shows a node
    rail_end = portal_z - CURRENT_LEVEL_DISTANCE + LOOK_DISTANCE
    ground_children = [quad("Grass", theme["ground"], (0, 0, 70), (90, 240), tiling=(9, 24))]
    if theme.get("sea"):
        ground_children.append(quad("Sea", "World/sea", (31, 0.01, 70), (50, 240), tiling=(5, 24), layer=1))
        ground_children.append(quad("Foam", "World/foam", (6.2, 0.015, 70), (1.6, 240), yaw=0, tiling=(1, 24), layer=2))
        ground_children.append(billboard("Boat", "World/boat", (9, 0, 52), (3.0, 2.1)))
        ground_children.append(billboard("Boat2", "World/boat", (11, 0, 96), (3.0, 2.1)))
    if theme.get("ice"):
        ground_children.append(quad("Pond", "World/ice", (-9, 0.01, 44), (7, 10), yaw=20, layer=1))
        ground_children.append(quad("Pond2", "World/ice", (8.5, 0.01, 80), (6, 8), yaw=-15, layer=1))
    # the road, sampled along its curve
    road = []
    z = FIRST_NODE_Z - 8
    k = 0
    while z < last_z + 7:
        z2 = z + 1.0
        x1, x2 = road_x(z, phase), road_x(z2, phase)
        yaw = math.degrees(math.atan2(x2 - x1, z2 - z))
        road.append(quad(f"R{k}", theme["road"], ((x1 + x2) / 2, 0.03, (z + z2) / 2), (1.7, math.hypot(x2 - x1, 1.0) + 0.12), yaw=yaw, layer=2))
        z, k = z2, k + 1
    nodes = [level_node(i + 1, road_x(FIRST_NODE_Z + NODE_SPACING * i, phase), FIRST_NODE_Z + NODE_SPACING * i) for i in range(LEVELS)]
    rail = [{"name": f"{i}", "pos": [round(rail_x(z, phase), 3), 0, z]} for i, z in enumerate(range(0, int(rail_end) + 1, 2))]
    # scenery beside the road, kept off it
    scenery = []
    picks = [p for p in theme["props"] for _ in range(p[2])]
    count = 0
    last_landmark = {}
    for zz in range(2, int(last_z) + 86, 2):
        for side in (-1, 1):
            if theme.get("sea") and side == 1 and rnd.random() < 0.8:
                continue
            path, size, weight = rnd.choice(picks)
            # the rare landmarks stand apart from each other
            if weight == 1 and zz - last_landmark.get(path, -99) < 30:
                path, size, weight = theme["props"][0]
            if weight == 1:
                last_landmark[path] = zz
            x = road_x(zz, phase) + side * rnd.uniform(3.2 if size[0] < 3 else 4.6, 12.0)
            if theme.get("sea") and x > 4.8:
                continue
            scale = rnd.uniform(0.85, 1.2)
            scenery.append(billboard(f"S{count}", path, (x, 0, zz + rnd.uniform(-1, 1)), (size[0] * scale, size[1] * scale)))
            count += 1
    sign_z = FIRST_NODE_Z - 3
    # beside the road on the side of the camera's rail, where the screen has room for it
    toward_rail = 1 if rail_x(sign_z, phase) > road_x(sign_z, phase) else -1
    sign_x = road_x(sign_z, phase) + toward_rail * 3.2
    scenery.append({"name": "Sign", "pos": [round(sign_x, 3), 0, sign_z], "children": [
        billboard("Board", "World/sign", (0, 0, 0), (3.9, 3.0)),
        {"name": "Title", "pos": on_board(2.05), "components": [{"type": "Text3D", "Text": theme["title"], "Height": 0.62, "Color": "#fff8e0", "Outline": "#5e2c0cdd", "DepthBias": 1.0}]}]})

    def portal(name, z, label):
        x = road_x(z, phase)
        return {"name": name, "pos": [round(x, 3), 0, z], "children": [
            billboard("Gate", "World/portal", (0, 0, 0), (3.0, 3.5)),
            {"name": "Label", "pos": on_board(4.1), "components": [{"type": "Text3D", "Text": label, "Height": 0.6, "Color": "#ffffff", "Outline": "#4a1a8add", "DepthBias": 2.0}]},
            billboard("Indicator", "World/arrow", on_board(5.2), (1.0, 1.0), "Camera", bias=2.5),
            {"name": "Click", "pos": [0, 1.8, 0], "components": [{"type": "BoxCollider", "Size": [3.0, 3.6, 1.2]}]}]}

    doc = {"name": sid, "children": [
        {"name": "Ground", "children": ground_children},
        {"name": "Road", "children": road},
        {"name": "Scenery", "children": scenery},
        {"name": "LevelNode", "children": nodes},
        {"name": "Path", "children": rail},
        {"name": "Transfer", "children": [portal("1", FIRST_NODE_Z - 7, "上一站"), portal("2", portal_z, "下一站")]},
        {"name": "View", "children": [{"name": "Main Camera", "pos": [0, CAMERA_HEIGHT, 0], "components": [{"type": "Camera3D", "FieldOfView": 50, "Pitch": CAMERA_PITCH}]}]}]}
    write(f"Section/{sid}.node.json", doc)


for sid, theme in THEMES.items():
    section(sid, theme)

# ---------------------------------------------------------------- the map scene and its panels


def ui_sprite(name, size, shapes, **extra):
    doc = {"size": list(size), "shapes": shapes}
    doc.update(extra)
    write(f"Ui/Home/{name}.sprite.json", doc)


ui_sprite("heart", (120, 110), [
    {"shape": "path", "d": "M 60 104 C 20 76 4 56 4 34 C 4 14 20 4 36 4 C 48 4 56 10 60 20 C 64 10 72 4 84 4 C 100 4 116 14 116 34 C 116 56 100 76 60 104 Z",
     "fill": {"radial": ["#ff8aa0", "#ff2d55"], "center": [44, 30], "radius": 90}, "stroke": "#ffffff", "strokeWidth": 6, "shadow": {"color": "#8a002a66", "blur": 4, "offset": [0, 4]}},
    {"shape": "ellipse", "cx": 36, "cy": 28, "rx": 14, "ry": 8, "fill": "#ffffff", "opacity": 0.5}])
ui_sprite("bar", (240, 84), [
    {"shape": "rect", "x": 4, "y": 6, "w": 232, "h": 72, "radius": 36, "fill": "#1f3a6acc", "stroke": "#ffffff", "strokeWidth": 5}], border=[40, 40, 40, 40])
ui_sprite("plus", (80, 80), [
    {"shape": "circle", "cx": 40, "cy": 40, "r": 34, "fill": {"linear": ["#8df06a", "#2fb84a"]}, "stroke": "#ffffff", "strokeWidth": 5},
    {"shape": "rect", "x": 34, "y": 18, "w": 12, "h": 44, "radius": 5, "fill": "#ffffff"}, {"shape": "rect", "x": 18, "y": 34, "w": 44, "h": 12, "radius": 5, "fill": "#ffffff"}])
ui_sprite("round_btn", (140, 140), [
    {"shape": "circle", "cx": 70, "cy": 70, "r": 62, "fill": {"linear": ["#7fd8ff", "#2f8ae8"]}, "stroke": "#ffffff", "strokeWidth": 7, "shadow": {"color": "#0a2a6a66", "blur": 6, "offset": [0, 6]}},
    {"shape": "ellipse", "cx": 60, "cy": 36, "rx": 34, "ry": 14, "fill": "#ffffff", "opacity": 0.35}], resolution=2)
ui_sprite("help", (140, 140), [
    {"shape": "path", "d": "M 48 50 Q 48 26 70 26 Q 94 26 94 48 Q 94 64 76 72 Q 70 76 70 88", "fill": "none", "stroke": "#ffffff", "strokeWidth": 16, "strokeCap": "round"},
    {"shape": "circle", "cx": 70, "cy": 112, "r": 10, "fill": "#ffffff"}], resolution=2)
ui_sprite("gift", (140, 140), [
    {"shape": "rect", "x": 22, "y": 56, "w": 96, "h": 70, "radius": 10, "fill": {"linear": ["#ff7a9a", "#e0305a"]}, "stroke": "#ffffff", "strokeWidth": 5},
    {"shape": "rect", "x": 14, "y": 40, "w": 112, "h": 28, "radius": 8, "fill": "#ff5a82", "stroke": "#ffffff", "strokeWidth": 5},
    {"shape": "rect", "x": 62, "y": 40, "w": 16, "h": 86, "fill": "#ffd23f"},
    {"shape": "path", "d": "M 70 40 Q 40 4 34 30 Q 36 42 70 40 Q 100 4 106 30 Q 104 42 70 40 Z", "fill": "#ffd23f", "stroke": "#c88a00", "strokeWidth": 3}], resolution=2)
ui_sprite("calendar", (140, 140), [
    {"shape": "rect", "x": 18, "y": 26, "w": 104, "h": 96, "radius": 14, "fill": "#ffffff", "stroke": "#3a6ad8", "strokeWidth": 5},
    {"shape": "rect", "x": 18, "y": 26, "w": 104, "h": 30, "radius": [14, 14, 0, 0], "fill": "#ff5a5a"},
    {"shape": "rect", "x": 38, "y": 14, "w": 10, "h": 24, "radius": 4, "fill": "#3a3a5a"}, {"shape": "rect", "x": 92, "y": 14, "w": 10, "h": 24, "radius": 4, "fill": "#3a3a5a"},
    {"shape": "path", "d": "M 44 86 L 62 104 L 98 68", "fill": "none", "stroke": "#2fb84a", "strokeWidth": 12, "strokeCap": "round", "strokeJoin": "round"}], resolution=2)
ui_sprite("wheel", (140, 140), [
    *[{"shape": "path", "d": f"M 70 70 L {70 + 56 * math.cos(math.radians(a))} {70 + 56 * math.sin(math.radians(a))} A 56 56 0 0 1 {70 + 56 * math.cos(math.radians(a + 45))} {70 + 56 * math.sin(math.radians(a + 45))} Z",
       "fill": c} for a, c in zip(range(0, 360, 45), ["#ff5a5a", "#ffd23f", "#4cc45a", "#3fa8ff", "#ff5a5a", "#ffd23f", "#4cc45a", "#3fa8ff"])],
    {"shape": "circle", "cx": 70, "cy": 70, "r": 58, "fill": "none", "stroke": "#ffffff", "strokeWidth": 7},
    {"shape": "circle", "cx": 70, "cy": 70, "r": 12, "fill": "#ffffff", "stroke": "#c88a00", "strokeWidth": 4},
    {"shape": "polygon", "points": [[70, 4], [82, 24], [58, 24]], "fill": "#ffffff", "stroke": "#c88a00", "strokeWidth": 3}], resolution=2)
ui_sprite("infinity", (120, 70), [
    {"shape": "path", "d": "M 60 35 C 44 12 14 12 14 35 C 14 58 44 58 60 35 C 76 12 106 12 106 35 C 106 58 76 58 60 35 Z", "fill": "none", "stroke": "#ffffff", "strokeWidth": 12}], resolution=2)


def round_button(name, pos, icon, label):
    return {"name": name, "pos": pos, "size": [150, 150], "components": [image("Ui/Home/round_btn", True), {"type": "Button"}], "children": [
        {"name": "Icon", "size": [110, 110], "components": [image(icon)]},
        {"name": "Label", "pos": [0, -78], "size": [200, 56], "components": [text(label, 40, outline="#1f3a6a", width=6)]}]}


def gift_button():
    # the first text (after the icon, so drawn over it) is the gift's cool-down while it runs
    b = round_button("btnGift", [-440, 210], "Ui/Home/gift", "礼包")
    b["children"].insert(1, {"name": "Time", "active": False, "pos": [0, -10], "size": [200, 60], "components": [text("", 40, color="#fff27a", outline="#7a1a3a", width=6)]})
    return b


border = {"name": "Border", "stretch": True, "children": [
    {"name": "Money", "pos": [-300, 850], "size": [300, 92], "components": [image("Ui/Home/bar", Type="Sliced")], "children": [
        {"name": "Icon", "pos": [-130, 0], "size": [104, 104], "components": [image("Ui/Common/coin")]},
        {"name": "Text", "pos": [10, 2], "size": [200, 80], "components": [text("0", 52)]},
        {"name": "ClickRegion", "stretch": True, "components": [image("Ui/Common/dim", True, Color="#00000000"), {"type": "Button"}]}]},
    {"name": "Muscle", "pos": [70, 850], "size": [330, 92], "components": [image("Ui/Home/bar", Type="Sliced")], "children": [
        {"name": "Icon", "pos": [-150, 2], "size": [118, 108], "components": [image("Ui/Home/heart")]},
        {"name": "Text", "pos": [-150, 6], "size": [100, 80], "components": [text("5", 50, outline="#a0102a", width=5)]},
        {"name": "Unlimited", "active": False, "pos": [-150, 6], "size": [70, 40], "components": [image("Ui/Home/infinity")]},
        {"name": "Time", "pos": [10, 2], "size": [200, 70], "components": [text("", 44)]},
        {"name": "Full", "pos": [10, 2], "size": [200, 70], "components": [text("已满", 44, color="#fff27a")]},
        {"name": "Add", "active": False, "pos": [150, 0], "size": [74, 74], "components": [image("Ui/Home/plus")]},
        {"name": "ClickRegion", "stretch": True, "components": [image("Ui/Common/dim", True, Color="#00000000"), {"type": "Button"}]}]},
    {"name": "btnSettings", "pos": [440, 850], "size": [130, 130], "components": [image("Ui/Home/round_btn", True), {"type": "Button"}], "children": [
        {"name": "Icon", "size": [96, 96], "components": [image("Ui/Game/Settings/gear")]}]},
    round_button("btnHelp", [440, 650], "Ui/Home/help", "帮助"),
    round_button("btnSign", [-440, 650], "Ui/Home/calendar", "签到"),
    round_button("btnLottery", [-440, 430], "Ui/Home/wheel", "转盘"),
    gift_button()]}

home = {"roots": [
    {"name": "Main Camera", "tag": "MainCamera", "pos": [0, CAMERA_HEIGHT, 0], "components": [{"type": "Camera3D", "FieldOfView": 50, "Pitch": CAMERA_PITCH, "Near": 0.5, "Far": 400, "Background": "#9fdcff"}]},
    {"name": "Section"},
    {"name": "Canvas", "components": [
        {"type": "Canvas", "SortingOrder": 0},
        {"type": "CanvasScaler", "ReferenceResolution": [1080, 1920], "MatchWidthOrHeight": 0.5},
        {"type": "Home.EntryHome"}], "children": [
        {"name": "Touch", "stretch": True, "components": [image("Ui/Common/dim", True, Color="#00000000")]},
        border,
        {"name": "Right", "pos": [440, 0]},
        {"name": "Popup", "stretch": True, "children": [{"template": "Ui/EnterLevel", "name": "EnterLevel"}]}]}]}
write("Scenes/Home.node.json", home)


def panel(name, title, body_children, size=(860, 700)):
    return {"name": name, "stretch": True, "children": [
        {"name": "Dim", "stretch": True, "components": [image("Ui/Common/dim", True, Color="#000000a0")]},
        {"name": "Panel", "pos": [0, 40], "size": list(size), "components": [image("Ui/Common/panel", True, Type="Sliced")], "children": [
            {"name": "Ribbon", "pos": [0, size[1] / 2 - 20], "size": [600, 150], "components": [image("Ui/Common/ribbon")], "children": [
                {"name": "Title", "pos": [0, 10], "size": [460, 100], "components": [text(title, 66, outline="#9a2410")]}]},
            *body_children,
            {"name": "btnClose", "pos": [size[0] / 2 - 30, size[1] / 2 - 50], "size": [116, 116], "components": [image("Ui/Common/btn_close", True), {"type": "Button"}]}]}]}


def switch(name, pos, on, off, label):
    return {"name": name, "pos": pos, "size": [140, 140], "children": [
        {"name": "Label", "pos": [-220, 0], "size": [240, 90], "components": [text(label, 56, color="#7a3b12", outline="#ffffff", width=4)]},
        {"name": "On", "size": [140, 140], "components": [image(on, True), {"type": "Button"}]},
        {"name": "Off", "size": [140, 140], "components": [image(off, True), {"type": "Button"}]}]}


write("Ui/Settings.node.json", panel("Settings", "设置", [
    {"name": "Audio", "pos": [60, -20], "children": [
        switch("Music", [60, 90], "Ui/Game/Settings/music_on", "Ui/Game/Settings/music_off", "音乐"),
        switch("Sound", [60, -110], "Ui/Game/Settings/sound_on", "Ui/Game/Settings/sound_off", "音效")]}], size=(820, 620)))

write("Ui/Help.node.json", panel("Help", "帮助", [
    {"name": "Text", "pos": [0, 60], "size": [720, 420], "components": [text(
        "交换相邻的两个方块，\n三个或更多相同的连成一线即可消除。\n在步数用完前完成关卡目标，\n步数剩得越多，星星越多！\n\n上下拖动地图浏览关卡，\n点亮的关卡点即可进入。", 42, color="#7a3b12", outline="#ffffff", width=3)]},
    {"name": "btnOK", "pos": [0, -260], "size": [400, 150], "components": [image("Ui/Common/btn_green", True, Type="Sliced"), {"type": "Button"}], "children": [
        {"name": "Label", "pos": [0, 6], "size": [360, 120], "components": [text("知道了", 58, outline="#1c6b2c")]}]}], size=(860, 820)))
