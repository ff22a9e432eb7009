#!/usr/bin/env python3
"""Draws the category door pictures as PNGs: Doors/door_NN, an arched door in its own colour with two panels, a
knob and a badge with its number (Doors/door_ar_NN the same in Arabic-Indic digits), and Doors/door_glitter_NN, a sparkling outline that frames that door when it is chosen.
Run from this folder: python3 draw_doors.py
"""
import math
import os
import random

from draw_scrolls import Canvas, clamp, mix, rbox, circle, cover

W, H = 256, 400
DOOR_COLOURS = [
    (255, 90, 95), (255, 180, 0), (0, 166, 153), (31, 162, 255), (140, 224, 113),
    (150, 90, 230), (255, 110, 190), (255, 130, 40), (80, 210, 200), (220, 60, 60),
]
FRAME = (60, 34, 110)
GOLD = (255, 214, 90)
GOLD_DARK = (196, 140, 30)


def arch(x, y, cx, top, hw, bottom):
    """Signed distance to a door shape: a rectangle from bottom up to the arch's centre, a half disc on top."""
    arc_cy = top - hw
    if y > arc_cy:
        return math.hypot(x - cx, y - arc_cy) - hw
    return max(abs(x - cx) - hw, bottom - y)


def door(number, arabic_digits=False):
    base = DOOR_COLOURS[(number - 1) % len(DOOR_COLOURS)]
    light = mix(base, (255, 255, 255), 0.35)
    dark = mix(base, (0, 0, 0), 0.3)
    c = Canvas(W, H)
    cx = W / 2
    for py in range(H):
        y = H - 1 - py + 0.5
        for px in range(W):
            x = px + 0.5
            d_frame = arch(x, y, cx, H - 6, W / 2 - 6, 6)
            a = cover(d_frame)
            if a <= 0:
                continue
            c.paint(px, py, FRAME, a)
            d_door = arch(x, y, cx, H - 22, W / 2 - 22, 6)
            a = cover(d_door)
            if a > 0:
                shade = clamp(0.15 + 0.7 * (x / W))
                c.paint(px, py, mix(light, base, shade), a)
            # Two sunken panels.
            for (pcy, phh) in ((90, 62), (220, 62)):
                d = rbox(x, y, cx, pcy, W / 2 - 60, phh, 14)
                ring = abs(d + 5) - 5
                if cover(ring) > 0:
                    c.paint(px, py, dark, cover(ring) * 0.9)
            # The badge in the arch and the knob.
            d_badge = circle(x, y, cx, H - 96, 40)
            if cover(d_badge) > 0:
                c.paint(px, py, GOLD_DARK, cover(d_badge))
                if cover(d_badge + 6) > 0:
                    c.paint(px, py, GOLD, cover(d_badge + 6))
            d_knob = circle(x, y, W - 58, 160, 13)
            if cover(d_knob) > 0:
                c.paint(px, py, GOLD_DARK, cover(d_knob))
                if cover(d_knob + 4) > 0:
                    c.paint(px, py, GOLD, cover(d_knob + 4))
    draw_number(c, arabic(str(number)) if arabic_digits else str(number), cx, H - 96)
    return c


# The digits as pen strokes in a 100 x 160 box, y up (the same shapes as the app's StrokeDigits): straight lines,
# arcs swept clockwise from their first angle down to their second (360 to 0 is a ring) and, for 0, a stadium.
def _on_arc(cx, cy, r, deg):
    return (cx + r * math.cos(math.radians(deg)), cy + r * math.sin(math.radians(deg)))


DIGITS = {
    "0": {"stadium": ((50, 80), (38, 68))},
    "1": {"lines": [((56, 12), (56, 148)), ((56, 148), (26, 120))]},
    "2": {"arcs": [(50, 112, 36, 160, -35)], "lines": [(_on_arc(50, 112, 36, -35), (14, 12)), ((14, 12), (88, 12))]},
    "3": {"arcs": [(48, 116, 32, 150, -90), (48, 48, 38, 90, -150)]},
    "4": {"lines": [((68, 12), (68, 148)), ((68, 148), (12, 52)), ((12, 52), (92, 52))]},
    "5": {"lines": [((84, 148), (24, 148)), ((24, 148), (20, 88)), ((20, 88), _on_arc(48, 54, 40, 130))], "arcs": [(48, 54, 40, 130, -150)]},
    "6": {"arcs": [(50, 50, 38, 360, 0), (96, 60, 84, 180, 97)]},
    "7": {"lines": [((12, 148), (88, 148)), ((88, 148), (36, 12))]},
    "8": {"arcs": [(50, 118, 30, 360, 0), (50, 46, 36, 360, 0)]},
    "9": {"arcs": [(50, 110, 38, 360, 0), (4, 100, 84, 0, -83)]},
}


def _line(x, y, a, b):
    abx, aby = b[0] - a[0], b[1] - a[1]
    k = clamp(((x - a[0]) * abx + (y - a[1]) * aby) / max(abx * abx + aby * aby, 1e-5))
    return math.hypot(x - a[0] - abx * k, y - a[1] - aby * k)


def _arc(x, y, arc):
    cx, cy, r, a0, a1 = arc
    dx, dy = x - cx, y - cy
    sweep = a0 - a1
    along = (a0 - math.degrees(math.atan2(dy, dx))) % 360.0
    if sweep >= 360 or along <= sweep:
        return abs(math.hypot(dx, dy) - r)
    p0, p1 = _on_arc(cx, cy, r, a0), _on_arc(cx, cy, r, a1)
    return min(math.hypot(x - p0[0], y - p0[1]), math.hypot(x - p1[0], y - p1[1]))


# The Arabic-Indic digits in the same box (the same shapes as the app's ArabicIndicStrokeDigits).
ARABIC_ZERO = 0x0660
DIGITS.update({
    chr(ARABIC_ZERO + 0): {"arcs": [(50, 70, 6, 360, 0)]},
    chr(ARABIC_ZERO + 1): {"lines": [((44, 12), (56, 148))]},
    chr(ARABIC_ZERO + 2): {"lines": [((46, 12), (34, 128))], "arcs": [(54, 128, 20, 360, 180)]},
    chr(ARABIC_ZERO + 3): {"lines": [((44, 12), (28, 128))], "arcs": [(42, 128, 14, 360, 180), (70, 128, 14, 360, 180)]},
    chr(ARABIC_ZERO + 4): {"arcs": [(58, 118, 26, 270, 40), (58, 54, 38, 320, 90)]},
    chr(ARABIC_ZERO + 5): {"arcs": [(50, 62, 32, 360, 0)]},
    chr(ARABIC_ZERO + 6): {"lines": [((22, 146), (70, 126)), ((70, 126), (76, 12))]},
    chr(ARABIC_ZERO + 7): {"lines": [((18, 148), (50, 12)), ((50, 12), (82, 148))]},
    chr(ARABIC_ZERO + 8): {"lines": [((18, 12), (50, 148)), ((50, 148), (82, 12))]},
    chr(ARABIC_ZERO + 9): {"lines": [((76, 112), (70, 12))], "arcs": [(50, 112, 26, 360, 0)]},
})


def arabic(text):
    return "".join(chr(ARABIC_ZERO + int(ch)) for ch in text)


def digit_distance(ch, x, y):
    d = DIGITS[ch]
    best = 1e9
    for a, b in d.get("lines", []):
        best = min(best, _line(x, y, a, b))
    for arc in d.get("arcs", []):
        best = min(best, _arc(x, y, arc))
    if "stadium" in d:
        (cx, cy), (hx, hy) = d["stadium"]
        r = min(hx, hy)
        qx, qy = abs(x - cx) - hx + r, abs(y - cy) - hy + r
        inside = min(max(qx, qy), 0.0)
        best = min(best, abs(math.hypot(max(qx, 0.0), max(qy, 0.0)) + inside - r))
    return best


def draw_number(c, text, cx, cy):
    """The door's number in the badge, in thick rounded strokes."""
    # Box units per pixel: one digit 160 high fills 46 pixels, two digits a little less.
    scale = 160.0 / (46.0 if len(text) == 1 else 38.0)
    gap = 14.0
    width = len(text) * 100.0 + (len(text) - 1) * gap
    half_w, half_h = width / scale / 2 + 2, 80.0 / scale + 2
    for py in range(int(H - cy - half_h), int(H - cy + half_h) + 1):
        for px in range(int(cx - half_w), int(cx + half_w) + 1):
            if not (0 <= px < W and 0 <= py < H):
                continue
            x, y = px + 0.5, H - 1 - py + 0.5
            bx, by = (x - cx) * scale + width / 2, (y - cy) * scale + 80.0
            d = 1e9
            for k, ch in enumerate(text):
                d = min(d, digit_distance(ch, bx - k * (100.0 + gap), by))
            # Strokes 22 box units wide, edges one pixel soft.
            a = cover((d - 11.0) / scale)
            if a > 0:
                c.paint(px, py, FRAME, a)


def glitter(number):
    """The door's outline widened into a glowing band with star sparkles; transparent inside and out."""
    rng = random.Random(number * 7919)
    gw, gh = W + 48, H + 48
    c = Canvas(gw, gh)
    cx = gw / 2
    for py in range(gh):
        y = gh - 1 - py + 0.5
        for px in range(gw):
            x = px + 0.5
            d = arch(x, y, cx, gh - 24, W / 2 - 6, 24)
            band = abs(d) - 10
            glow = clamp(1.0 - abs(d) / 26.0) ** 2
            if glow > 0:
                c.paint(px, py, (255, 236, 160), glow * 0.55)
            if cover(band) > 0:
                c.paint(px, py, (255, 250, 225), cover(band))
    for _ in range(28):
        t = rng.random()
        # A point on the outline: up one side, round the arch, down the other.
        hw = W / 2 - 6
        straight = gh - 24 - hw - 24
        perimeter = 2 * straight + math.pi * hw
        s = t * perimeter
        if s < straight:
            x, y = cx - hw, 24 + s
        elif s < straight + math.pi * hw:
            ang = math.pi - (s - straight) / hw
            x, y = cx + hw * math.cos(ang), gh - 24 - hw + hw * math.sin(ang)
        else:
            x, y = cx + hw, 24 + straight - (s - straight - math.pi * hw)
        star(c, x, y, rng.uniform(12, 22), gh)
    return c


def star(c, sx, sy, size, gh):
    for py in range(int(gh - sy - size) - 1, int(gh - sy + size) + 2):
        for px in range(int(sx - size) - 1, int(sx + size) + 2):
            if not (0 <= px < c.w and 0 <= py < c.h):
                continue
            x, y = px + 0.5 - sx, gh - 1 - py + 0.5 - sy
            # A four-pointed sparkle: thin along both axes.
            d = min(abs(x) * (1 + 3 * abs(y) / size), abs(y) * (1 + 3 * abs(x) / size)) - 1.2
            fade = clamp(1.0 - math.hypot(x, y) / size)
            a = cover(d) * fade
            if a > 0:
                c.paint(px, py, (255, 255, 255), a)


if __name__ == "__main__":
    os.makedirs("Doors", exist_ok=True)
    for n in range(1, 11):
        door(n).save("Doors/door_%02d.png" % n)
        # Where the culture writes Arabic-Indic digits the door shows its number in them.
        door(n, True).save("Doors/door_ar_%02d.png" % n)
        glitter(n).save("Doors/door_glitter_%02d.png" % n)
