#!/usr/bin/env python3
"""Draws the intro slide pictures (flat shapes, 2x2 supersampled) into PNG files next to this script."""
import math, struct, zlib, os

def png(path, w, h, px):
    raw = b''.join(b'\x00' + bytes(px[y * w * 4:(y + 1) * w * 4]) for y in range(h))
    def chunk(t, d):
        c = struct.pack('>I', len(d)) + t + d
        return c + struct.pack('>I', zlib.crc32(t + d) & 0xffffffff)
    with open(path, 'wb') as f:
        f.write(b'\x89PNG\r\n\x1a\n' + chunk(b'IHDR', struct.pack('>IIBBBBB', w, h, 8, 6, 0, 0, 0))
                + chunk(b'IDAT', zlib.compress(raw, 9)) + chunk(b'IEND', b''))

def hexc(s, a=255):
    return (int(s[0:2], 16), int(s[2:4], 16), int(s[4:6], 16), a)

# Shapes: functions of (x, y) in picture units (0..w, 0..h, y down) answering inside or not.
def circle(cx, cy, r): return lambda x, y: (x - cx) ** 2 + (y - cy) ** 2 <= r * r
def ellipse(cx, cy, rx, ry): return lambda x, y: ((x - cx) / rx) ** 2 + ((y - cy) / ry) ** 2 <= 1
def rect(x0, y0, x1, y1, r=0):
    def f(x, y):
        if x < x0 or x > x1 or y < y0 or y > y1: return False
        if r <= 0: return True
        cx = min(max(x, x0 + r), x1 - r); cy = min(max(y, y0 + r), y1 - r)
        return (x - cx) ** 2 + (y - cy) ** 2 <= r * r
    return f
def poly(pts):
    def f(x, y):
        inside = False
        for i in range(len(pts)):
            (xa, ya), (xb, yb) = pts[i], pts[i - 1]
            if (ya > y) != (yb > y) and x < (xb - xa) * (y - ya) / (yb - ya) + xa: inside = not inside
        return inside
    return f
def thick_line(xa, ya, xb, yb, t):
    def f(x, y):
        dx, dy = xb - xa, yb - ya
        l2 = dx * dx + dy * dy
        u = max(0, min(1, ((x - xa) * dx + (y - ya) * dy) / l2))
        return (x - xa - u * dx) ** 2 + (y - ya - u * dy) ** 2 <= t * t
    return f

def render(name, w, h, shapes, bg=(0, 0, 0, 0)):
    px = bytearray(w * h * 4)
    offs = ((0.25, 0.25), (0.75, 0.25), (0.25, 0.75), (0.75, 0.75))
    for y in range(h):
        for x in range(w):
            acc = [0.0, 0.0, 0.0, 0.0]
            for ox, oy in offs:
                c = bg
                for f, col in shapes:
                    if f(x + ox, y + oy): c = col
                a = c[3] / 255.0
                acc[0] += c[0] * a; acc[1] += c[1] * a; acc[2] += c[2] * a; acc[3] += a
            i = (y * w + x) * 4
            if acc[3] > 0:
                px[i] = int(acc[0] / acc[3]); px[i + 1] = int(acc[1] / acc[3]); px[i + 2] = int(acc[2] / acc[3])
            px[i + 3] = int(acc[3] / 4 * 255)
    png(os.path.join(os.path.dirname(os.path.abspath(__file__)), name + '.png'), w, h, px)

SKIN = hexc('F2C19B'); DARK = hexc('1B1446'); WHITE = hexc('FFFFFF')

def face(cx, cy, r):
    return [(circle(cx, cy, r), SKIN), (circle(cx - r * 0.35, cy - r * 0.1, r * 0.12), DARK), (circle(cx + r * 0.35, cy - r * 0.1, r * 0.12), DARK),
            (lambda x, y: (x - cx) ** 2 + (y - cy - r * 0.25) ** 2 <= (r * 0.45) ** 2 and y > cy + r * 0.25, DARK)]

def character(kind, cheering):
    w, h = 200, 280
    body = {'Gof': hexc('8CE071'), 'Lov': hexc('FF5A9E'), 'Sci': hexc('1FA2FF'), 'Wiz': hexc('7B4FD6')}[kind]
    s = []
    if cheering:
        s += [(thick_line(62, 160, 25, 80, 14), body), (thick_line(138, 160, 175, 80, 14), body),
              (circle(25, 78, 16), SKIN), (circle(175, 78, 16), SKIN)]
    else:
        s += [(thick_line(62, 165, 85, 205, 14), body), (thick_line(138, 165, 115, 205, 14), body)]
    s.append((rect(50, 140, 150, 270, 40), body))
    if kind == 'Sci': s += [(rect(50, 140, 150, 270, 40), WHITE), (rect(88, 140, 112, 270), hexc('1FA2FF'))]
    if kind == 'Lov':
        s += [(circle(90, 190, 12), hexc('E0002E')), (circle(110, 190, 12), hexc('E0002E')), (poly([(79, 195), (121, 195), (100, 222)]), hexc('E0002E'))]
    if kind == 'Wiz': s.append((poly([(100, 160), (108, 180), (130, 180), (112, 192), (118, 214), (100, 200), (82, 214), (88, 192), (70, 180), (92, 180)]), hexc('FFB400')))
    if kind == 'Gof': s.append((rect(70, 200, 130, 215, 7), hexc('FFB400')))
    s += face(100, 100, 48)
    if kind == 'Gof': s += [(ellipse(100, 62, 50, 22), hexc('FF7A00')), (rect(100, 62, 160, 74, 6), hexc('FF7A00'))]
    if kind == 'Lov': s += [(poly([(100, 52), (70, 38), (70, 66)]), hexc('E0002E')), (poly([(100, 52), (130, 38), (130, 66)]), hexc('E0002E')), (circle(100, 52, 8), hexc('FF5A9E'))]
    if kind == 'Sci': s += [(rect(56, 80, 144, 104, 12), hexc('5A5A6E')), (circle(80, 92, 15), hexc('BDF3FF')), (circle(120, 92, 15), hexc('BDF3FF')),
                            (ellipse(100, 58, 46, 16), hexc('EDEDED'))]
    if kind == 'Wiz': s += [(poly([(46, 66), (154, 66), (112, 2)]), hexc('5B2FB6')), (rect(40, 60, 160, 74, 7), hexc('5B2FB6')),
                            (circle(106, 34, 8), hexc('FFB400'))]
    if not cheering:
        s += [(rect(80, 196, 120, 226, 5), DARK), (rect(84, 200, 116, 222, 3), hexc('00A699'))]
    return w, h, s

def room():
    w, h = 384, 384
    # No backdrop of its own: the slide's colour shows through, so no picture edge shows on the slide.
    s = [(ellipse(192, 330, 190, 52), hexc('22164F')),
         (rect(92, 60, 292, 186, 10), hexc('111025')), (rect(102, 70, 282, 176, 6), hexc('1FA2FF')),
         (circle(192, 123, 34), hexc('FFB400')), (poly([(192, 88), (200, 113), (226, 113), (205, 128), (213, 153), (192, 138), (171, 153), (179, 128), (158, 113), (184, 113)]), hexc('FF5A5F')),
         (rect(182, 186, 202, 210), hexc('111025')), (rect(140, 208, 244, 218, 5), hexc('111025')),
         (rect(20, 290, 364, 340, 20), hexc('3A1C71')), (rect(10, 320, 374, 372, 20), hexc('4A2A8A'))]
    for i, (x, y) in enumerate([(40, 40), (340, 30), (30, 200), (352, 210), (70, 120), (320, 130)]):
        s.append((circle(x, y, 4 + i % 3), hexc('FFFFFF', 140)))
    return w, h, s

def table():
    w, h = 512, 200
    # Every shape stops two pixels short of the picture's edges: a shape touching one edge is sampled again at the
    # opposite edge when the picture is drawn, a hairline across the slide.
    return w, h, [(rect(2, 30, 510, 90, 24), hexc('C77B3A')), (rect(2, 60, 510, 90, 0), hexc('A5622B')),
                  (rect(40, 90, 70, 198), hexc('A5622B')), (rect(442, 90, 472, 198), hexc('A5622B')),
                  (rect(220, 10, 292, 40, 8), hexc('FFB400')), (rect(232, 2, 280, 14, 6), hexc('FF5A5F'))]

def bomb():
    w, h = 220, 220
    body, shade = hexc('2B2750'), hexc('1B1838')
    s = [(circle(100, 128, 82), shade), (circle(94, 122, 76), body),
         (ellipse(66, 92, 20, 14), hexc('FFFFFF', 120)), (circle(58, 116, 7), hexc('FFFFFF', 70)),
         (poly([(128, 56), (158, 74), (174, 48), (144, 30)]), hexc('4A4670')), (poly([(132, 54), (156, 68), (168, 50), (146, 36)]), hexc('5D5985'))]
    # The fuse: a short curve out of the cap, then the spark.
    pts = [(158, 38), (166, 26), (178, 20), (190, 22)]
    for (xa, ya), (xb, yb) in zip(pts, pts[1:]): s.append((thick_line(xa, ya, xb, yb, 4), hexc('D9A066')))
    cx, cy = 196, 20
    star = [(cx + (16 if i % 2 == 0 else 7) * math.cos(math.pi * i / 5 - math.pi / 2), cy + (16 if i % 2 == 0 else 7) * math.sin(math.pi * i / 5 - math.pi / 2)) for i in range(10)]
    s += [(poly(star), hexc('FFB400')), (circle(cx, cy, 6), hexc('FFF3B0'))]
    return w, h, s

def hand():
    w, h = 160, 200
    sk = hexc('FFFFFF')
    return w, h, [(circle(80, 52, 48), hexc('FFFFFF', 70)), (rect(66, 36, 94, 120, 14), sk), (rect(94, 80, 118, 130, 12), sk), (rect(118, 90, 140, 136, 11), sk),
                  (rect(42, 96, 66, 140, 12), sk), (rect(46, 110, 140, 190, 36), sk)]

if __name__ == '__main__':
    for kind in ('Gof', 'Lov', 'Sci', 'Wiz'):
        render('Slide1_' + kind, *character(kind, True))
        render('Slide2_' + kind, *character(kind, False))
    render('Slide1_Bg', *room())
    render('Slide2_Table', *table())
    render('Slide3_Bomb', *bomb())
    render('HandHint', *hand())
