#!/usr/bin/env python3
"""Draws the category door pictures as PNGs: Doors/door_NN, an arched door in its own colour with two panels, a
knob and a badge, and Doors/door_glitter_NN, a sparkling outline that frames that door when it is chosen.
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


def door(number):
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
    draw_number(c, number, cx, H - 96)
    return c


# Five-by-seven pips for the digits shown on the badge.
DIGITS = {
    "0": ["01110", "10001", "10011", "10101", "11001", "10001", "01110"],
    "1": ["00100", "01100", "00100", "00100", "00100", "00100", "01110"],
    "2": ["01110", "10001", "00001", "00010", "00100", "01000", "11111"],
    "3": ["11110", "00001", "00001", "01110", "00001", "00001", "11110"],
    "4": ["00010", "00110", "01010", "10010", "11111", "00010", "00010"],
    "5": ["11111", "10000", "11110", "00001", "00001", "10001", "01110"],
    "6": ["00110", "01000", "10000", "11110", "10001", "10001", "01110"],
    "7": ["11111", "00001", "00010", "00100", "01000", "01000", "01000"],
    "8": ["01110", "10001", "10001", "01110", "10001", "10001", "01110"],
    "9": ["01110", "10001", "10001", "01111", "00001", "00010", "01100"],
}


def draw_number(c, number, cx, cy):
    text = str(number)
    pip = 6.5 if len(text) == 1 else 5.0
    width = len(text) * 5 * pip + (len(text) - 1) * pip
    left = cx - width / 2
    for k, ch in enumerate(text):
        rows = DIGITS[ch]
        for r, row in enumerate(rows):
            for col, bit in enumerate(row):
                if bit != "1":
                    continue
                px0 = left + k * 6 * pip + col * pip
                py0 = cy + 3.5 * pip - r * pip
                for py in range(int(H - py0) - 1, int(H - py0 + pip) + 2):
                    for px in range(int(px0) - 1, int(px0 + pip) + 2):
                        if 0 <= px < W and 0 <= py < H:
                            d = rbox(px + 0.5, H - 1 - py + 0.5, px0 + pip / 2, py0 - pip / 2, pip / 2 - 0.4, pip / 2 - 0.4, 1.2)
                            c.paint(px, py, FRAME, cover(d))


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
        glitter(n).save("Doors/door_glitter_%02d.png" % n)
