#!/usr/bin/env python3
"""Draws the avatar pictures of the eight characters (with and without outline, and the winner's and loser's
looks of the results screen) as 256x256 PNGs.

Each character is a list of flat shapes painted in order, measured by signed distance for one-pixel smooth edges;
the outline is the union of the shapes widened by a few pixels. Run from this folder: python3 draw_avatars.py [CHARACTER ...] (alone: all eight)
"""
import math
import os
import struct
import sys
import zlib

SIZE = 256
OUTLINE = 7
OUTLINE_COLOUR = (27, 20, 70)


def circle(cx, cy, r):
    return lambda x, y: math.hypot(x - cx, y - cy) - r


def ellipse(cx, cy, rx, ry):
    # The implicit value over its gradient: close to the true distance near the edge, so an outline or a soft edge
    # keeps its width at the ends of a long, flat ellipse too.
    def f(x, y):
        u, v = (x - cx) / rx, (y - cy) / ry
        k0 = math.hypot(u, v)
        k1 = math.hypot(u / rx, v / ry)
        return -min(rx, ry) if k1 == 0.0 else k0 * (k0 - 1.0) / k1
    return f


def box(cx, cy, hw, hh, r=0.0):
    def f(x, y):
        qx = abs(x - cx) - hw + r
        qy = abs(y - cy) - hh + r
        return math.hypot(max(qx, 0.0), max(qy, 0.0)) + min(max(qx, qy), 0.0) - r
    return f


def capsule(ax, ay, bx, by, r):
    def f(x, y):
        px, py, dx, dy = x - ax, y - ay, bx - ax, by - ay
        t = max(0.0, min(1.0, (px * dx + py * dy) / (dx * dx + dy * dy)))
        return math.hypot(px - dx * t, py - dy * t) - r
    return f


def polygon(points):
    def f(x, y):
        d = float("inf")
        inside = False
        n = len(points)
        for i in range(n):
            ax, ay = points[i]
            bx, by = points[(i + 1) % n]
            dx, dy = bx - ax, by - ay
            t = max(0.0, min(1.0, ((x - ax) * dx + (y - ay) * dy) / (dx * dx + dy * dy)))
            d = min(d, math.hypot(x - ax - dx * t, y - ay - dy * t))
            if (ay > y) != (by > y) and x < ax + (y - ay) / (by - ay) * dx:
                inside = not inside
        return -d if inside else d
    return f


def star(cx, cy, r):
    pts = []
    for i in range(10):
        a = -math.pi / 2 + i * math.pi / 5
        rr = r if i % 2 == 0 else r * 0.45
        pts.append((cx + math.cos(a) * rr, cy + math.sin(a) * rr))
    return polygon(pts)


SKIN = (247, 200, 160)
DARK = (40, 30, 40)
WHITE = (255, 255, 255)


def face(facing, skin=SKIN, cy=140):
    """A round face with eyes, cheeks and a smile looking towards the facing side (-1 left, +1 right)."""
    s = facing * 12
    return [
        (circle(128, cy, 62), skin),
        (circle(104 + s, cy - 6, 9), WHITE), (circle(152 + s, cy - 6, 9), WHITE),
        (circle(101 + s * 1.4, cy - 6, 5), DARK), (circle(149 + s * 1.4, cy - 6, 5), DARK),
        (circle(96 + s, cy + 16, 8), (240, 150, 140)), (circle(160 + s, cy + 16, 8), (240, 150, 140)),
        (capsule(114 + s, cy + 26, 142 + s, cy + 26, 4), (150, 60, 60)),
    ]


def mountaineer(f):
    return [
        (ellipse(128, 196, 70, 40), (160, 90, 40)),
    ] + face(f) + [
        (ellipse(128, 196, 54, 26), (150, 80, 35)),
        (capsule(114 + f * 12, 180, 142 + f * 12, 180, 4), (120, 50, 40)),
        (box(128, 84, 66, 30, 26), (40, 150, 90)),
        (box(128, 108, 70, 10, 6), (230, 230, 230)),
        (circle(128, 48, 16), (230, 230, 230)),
    ]


def hotdog(f):
    return [
        (box(128, 150, 78, 88, 60), (235, 180, 100)),
        (box(128, 140, 50, 96, 46), (200, 70, 50)),
        (polygon([(100, 70), (156, 88), (100, 106), (156, 124)]), (250, 210, 40)),
        (circle(112 + f * 10, 150, 10), WHITE), (circle(146 + f * 10, 150, 10), WHITE),
        (circle(115 + f * 14, 150, 5), DARK), (circle(149 + f * 14, 150, 5), DARK),
        (capsule(116 + f * 10, 184, 140 + f * 10, 184, 4), (110, 30, 30)),
    ]


def spaceman(f):
    return [
        (capsule(128, 40, 128, 70, 4), (180, 180, 200)),
        (circle(128, 34, 10), (255, 90, 95)),
        (circle(128, 140, 86), (235, 240, 250)),
        (ellipse(128 + f * 10, 140, 62, 50), (40, 120, 200)),
        (ellipse(108 + f * 10, 122, 18, 10), (150, 210, 255)),
        (box(128, 222, 50, 10, 5), (200, 205, 220)),
    ]


def wizard(f):
    return face(f, cy=150) + [
        (polygon([(70, 166), (186, 166), (128 + f * 16, 238)]), (245, 245, 245)),
        (ellipse(128 + f * 12, 170, 22, 8), (225, 225, 225)),
        (polygon([(150 + f * 40, 12), (206, 104), (50, 104)]), (110, 60, 180)),
        (box(128, 104, 84, 10, 8), (90, 40, 160)),
        (star(120, 70, 14), (255, 210, 60)),
    ]


def cowgirl(f):
    return [
        (box(128, 150, 76, 70, 30), (250, 210, 90)),
    ] + face(f, cy=146) + [
        (ellipse(128, 94, 112, 18), (150, 90, 45)),
        (box(128, 64, 50, 32, 18), (170, 105, 55)),
        (box(128, 86, 52, 6, 3), (220, 60, 60)),
    ]


def princess(f):
    return [
        (box(128, 160, 80, 80, 40), (120, 70, 40)),
    ] + face(f, cy=144) + [
        (ellipse(128 - f * 30, 92, 60, 22), (120, 70, 40)),
        (polygon([(84, 78), (92, 34), (110, 58), (128, 26), (146, 58), (164, 34), (172, 78)]), (255, 200, 40)),
        (circle(128, 50, 7), (230, 60, 120)),
    ]


def scientist(f):
    hair = (235, 235, 240)
    return [
        (circle(78, 100, 30), hair), (circle(178, 100, 30), hair), (circle(128, 76, 40), hair),
        (circle(92, 70, 24), hair), (circle(164, 70, 24), hair),
        (box(128, 220, 66, 20, 16), (250, 250, 250)),
    ] + face(f) + [
        (polygon([(112, 206), (144, 206), (128, 232)]), (150, 190, 230)),
        (circle(104 + f * 12, 134, 15), (60, 70, 90)), (circle(152 + f * 12, 134, 15), (60, 70, 90)),
        (circle(104 + f * 12, 134, 10), (190, 230, 250)), (circle(152 + f * 12, 134, 10), (190, 230, 250)),
        (circle(101 + f * 17, 134, 4), DARK), (circle(149 + f * 17, 134, 4), DARK),
    ]


def skull_lady(f):
    bone = (240, 236, 225)
    s = f * 10
    return [
        (box(128, 150, 80, 84, 40), (35, 30, 50)),
        (circle(128, 132, 60), bone),
        (box(128, 176, 34, 22, 12), bone),
        (circle(104 + s, 128, 15), (40, 30, 60)), (circle(152 + s, 128, 15), (40, 30, 60)),
        (circle(104 + s, 128, 5), (255, 90, 130)), (circle(152 + s, 128, 5), (255, 90, 130)),
        (polygon([(128 + s, 148), (120 + s, 162), (136 + s, 162)]), (40, 30, 60)),
        (capsule(110, 184, 146, 184, 3), (40, 30, 60)),
        (circle(180, 74, 18), (220, 30, 60)), (circle(164, 62, 14), (200, 20, 50)), (circle(194, 58, 12), (200, 20, 50)),
    ]


# Suffix, painter and the side each is drawn facing.
CHARACTERS = [
    ("Mountaineer", mountaineer, -1), ("HotDog", hotdog, 1), ("Spaceman", spaceman, -1), ("Wizard", wizard, -1),
    ("Cowgirl", cowgirl, 1), ("Princess", princess, -1), ("Scientist", scientist, -1), ("SkullLady", skull_lady, -1),
]


GOLD = (255, 180, 0)
LOSER_OUTLINE = (70, 74, 104)


def winner(shapes):
    """The character between two gold sparkles, drawn with a gold outline."""
    return shapes + [(star(34, 40, 26), GOLD), (star(222, 40, 26), GOLD), (star(34, 40, 10), (255, 240, 170)),
                     (star(222, 40, 10), (255, 240, 170))]


def loser(shapes):
    """The character washed out to a cold grey-blue."""
    out = []
    for f, (r, g, b) in shapes:
        grey = 0.3 * r + 0.59 * g + 0.11 * b
        out.append((f, (int(grey * 0.55 + r * 0.15 + 20), int(grey * 0.55 + g * 0.15 + 25), int(grey * 0.55 + b * 0.15 + 55))))
    return out


def render(shapes, outline, outline_colour=OUTLINE_COLOUR):
    rows = []
    for py in range(SIZE):
        row = bytearray()
        y = py + 0.5
        for px in range(SIZE):
            x = px + 0.5
            r = g = b = a = 0.0
            if outline:
                d = min(f(x, y) for f, _ in shapes)
                cov = max(0.0, min(1.0, OUTLINE - d + 0.5))
                if cov > 0.0:
                    r, g, b = outline_colour
                    a = cov
            for f, (cr, cg, cb) in shapes:
                cov = max(0.0, min(1.0, 0.5 - f(x, y)))
                if cov <= 0.0:
                    continue
                na = cov + a * (1.0 - cov)
                r = (cr * cov + r * a * (1.0 - cov)) / na
                g = (cg * cov + g * a * (1.0 - cov)) / na
                b = (cb * cov + b * a * (1.0 - cov)) / na
                a = na
            row += bytes((int(r + 0.5), int(g + 0.5), int(b + 0.5), int(a * 255 + 0.5)))
        rows.append(bytes(row))
    return rows


MARGIN = 2


def check_margin(name, rows):
    """Every picture keeps a clear border: a shape cut by the canvas shows a straight edge, and a smooth sampler
    that wraps would draw the opposite edge's pixels as a stray line along the picture's top or side."""
    for i, row in enumerate(rows):
        edge_row = i < MARGIN or i >= SIZE - MARGIN
        for px in range(SIZE):
            if (edge_row or px < MARGIN or px >= SIZE - MARGIN) and row[px * 4 + 3] != 0:
                raise SystemExit(name + ": a shape reaches the edge at " + str((px, i)))


def write_png(path, rows):
    check_margin(os.path.basename(path), rows)
    raw = b"".join(b"\x00" + r for r in rows)

    def chunk(kind, data):
        c = struct.pack(">I", len(data)) + kind + data
        return c + struct.pack(">I", zlib.crc32(kind + data) & 0xFFFFFFFF)

    with open(path, "wb") as fh:
        fh.write(b"\x89PNG\r\n\x1a\n")
        fh.write(chunk(b"IHDR", struct.pack(">IIBBBBB", SIZE, SIZE, 8, 6, 0, 0, 0)))
        fh.write(chunk(b"IDAT", zlib.compress(raw, 9)))
        fh.write(chunk(b"IEND", b""))


if __name__ == "__main__":
    out = os.path.join(os.path.dirname(os.path.abspath(__file__)), "Avatars")
    os.makedirs(out, exist_ok=True)
    for suffix, painter, facing in CHARACTERS:
        if len(sys.argv) > 1 and suffix not in sys.argv[1:]:
            continue
        shapes = painter(facing)
        write_png(os.path.join(out, "avatarWithOutline_" + suffix + ".png"), render(shapes, True))
        write_png(os.path.join(out, "avatarNoOutline_" + suffix + ".png"), render(shapes, False))
        write_png(os.path.join(out, "winnerAvatar_" + suffix + ".png"), render(winner(shapes), True, GOLD))
        write_png(os.path.join(out, "loserAvatar_" + suffix + ".png"), render(loser(shapes), True, LOSER_OUTLINE))
        print("drew", suffix)
