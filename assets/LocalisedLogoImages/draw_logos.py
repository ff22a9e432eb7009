#!/usr/bin/env python3
"""Draws the app's main logo per logo suffix (with and without glitter) into this folder, and the publisher's
picture per region code into ../LoadingScreenImages. Needs ImageMagick's convert; the lettering uses the app's
own font (../fonts/DejaVuSans.ttf).

Arabic lettering is given already shaped and in drawing order (presentation forms, left to right), as the
rasteriser does not shape it."""
import os, subprocess

HERE = os.path.dirname(os.path.abspath(__file__))
FONT = os.path.join(HERE, '..', 'fonts', 'DejaVuSans.ttf')
LOADING = os.path.join(HERE, '..', 'LoadingScreenImages')

# "حفلة المسابقات" and "تقدم", shaped, left to right.
AR_LOGO = '\uFE95\uFE8E\uFED8\uFE91\uFE8E\uFEB4\uFEE4\uFEDF\uFE8D \uFE94\uFEE0\uFED4\uFEA3'
AR_PRESENTS = '\uFEE1\uFEAA\uFED8\uFE97'

# Logo suffix: the strap line under the name.
LOGOS = {
    'ENUS': 'THE QUIZ PARTY GAME',
    'EN': 'THE PARTY QUIZ',
    'IT': 'LA FESTA A QUIZ',
    'DE': 'DIE QUIZPARTY',
    'ES': 'LA FIESTA DEL QUIZ',
    'PL': 'IMPREZOWY QUIZ',
    'PT': 'A FESTA DO QUIZ',
    'RU': 'ВИКТОРИНА ДЛЯ ВСЕХ',
    'ESMX': 'LA FIESTA DE TRIVIA',
    'PTBR': 'O QUIZ DA GALERA',
    'EL': 'ΤΟ ΚΟΥΙΖ ΤΟΥ ΠΑΡΤΙ',
    'AR': AR_LOGO,
}

# Region code: the publisher's "presents".
PRESENTS = {
    'USA': 'PRESENTS', 'GBR': 'PRESENTS', 'FRA': 'PRÉSENTE', 'ITA': 'PRESENTA', 'DEU': 'PRÄSENTIERT',
    'ESP': 'PRESENTA', 'POL': 'PRZEDSTAWIA', 'PRT': 'APRESENTA', 'RUS': 'ПРЕДСТАВЛЯЕТ', 'LATESP': 'PRESENTA',
    'BRAPOR': 'APRESENTA', 'DA': 'PRÆSENTERER', 'FI': 'ESITTÄÄ', 'NO': 'PRESENTERER', 'SV': 'PRESENTERAR',
    'NL': 'PRESENTEERT', 'TR': 'SUNAR', 'CZE': 'UVÁDÍ', 'HUN': 'BEMUTATJA', 'EL': 'ΠΑΡΟΥΣΙΑΖΕΙ', 'AR': AR_PRESENTS,
}

# Fixed sparkle positions (x, y, arm) so the pictures come out the same on every run: on the card around the
# lettering, none on the mark's dot, the name or the ribbon (checked when drawing).
SPARKLES = [(40, 40, 9), (96, 28, 6), (470, 36, 8), (420, 46, 5), (250, 18, 5), (180, 44, 4), (330, 38, 4), (28, 160, 6),
            (488, 160, 7), (496, 108, 5), (30, 236, 6), (482, 236, 6), (250, 244, 4), (150, 246, 3), (360, 246, 3)]
# The mark's dot, the name and the ribbon, each (x0, y0, x1, y1) with their outlines.
KEEP_CLEAR = [(30, 60, 118, 148), (126, 76, 484, 148), (52, 160, 460, 226)]


def check_sparkles():
    for x, y, a in SPARKLES:
        for x0, y0, x1, y1 in KEEP_CLEAR:
            if x + a >= x0 and x - a <= x1 and y + a >= y0 and y - a <= y1:
                raise SystemExit(f'sparkle at {x},{y} falls on the lettering ({x0},{y0})-({x1},{y1})')


def run(args):
    # No time stamps in the files, so a second run changes nothing.
    subprocess.run(['convert'] + args[:-1] + ['-strip', '-define', 'png:exclude-chunk=date,time', args[-1]], check=True)


def fitted_size(text, width, start):
    """The largest point size (down from start) at which the text is no wider than width."""
    size = start
    while size > 10:
        out = subprocess.run(['convert', '-font', FONT, '-pointsize', str(size), 'label:' + text, '-format', '%w', 'info:'],
                             check=True, capture_output=True, text=True).stdout
        if int(out) <= width: return size
        size -= 2
    return size


def logo(suffix, strap, glitter):
    name = ('mainLogo_' if glitter else 'mainLogoNoGlitter_') + suffix + '.png'
    strap_size = fitted_size(strap, 380, 34)
    draw = [
        # Card: rounded, violet to plum.
        '(', '-size', '512x256', 'gradient:#5B2AA6-#8E3A86', ')',
        '(', '-size', '512x256', 'xc:black', '-fill', 'white', '-draw', 'roundrectangle 0,0 511,255 48,48', ')',
        '-alpha', 'off', '-compose', 'CopyOpacity', '-composite',
        '-compose', 'Over',
        # The pink dot of the mark, left of the name.
        '-fill', '#FF5A78', '-stroke', 'white', '-strokewidth', '5', '-draw', 'circle 74,104 74,64',
        '-fill', 'white', '-stroke', 'none', '-draw', 'circle 74,104 74,88',
        # The name, amber with a white outline.
        '-font', FONT, '-pointsize', '64', '-fill', 'white', '-stroke', 'white', '-strokewidth', '10',
        '-annotate', '+132+128', 'ZephParty',
        '-fill', '#FFCC33', '-stroke', 'none', '-annotate', '+132+128', 'ZephParty',
        # The strap line on a coral ribbon.
        '-fill', '#FF5A78', '-stroke', 'white', '-strokewidth', '4', '-draw', 'roundrectangle 56,164 456,222 26,26',
        '-stroke', 'none', '-fill', 'white', '-pointsize', str(strap_size), '-gravity', 'north', '-annotate', '+0+' + str(193 - strap_size // 2 - 6), strap,
        '-gravity', 'northwest',
    ]
    if glitter:
        draw += ['-stroke', 'white', '-strokewidth', '2']
        for x, y, a in SPARKLES:
            draw += ['-draw', f'line {x - a},{y} {x + a},{y}', '-draw', f'line {x},{y - a} {x},{y + a}']
    run(draw + [os.path.join(HERE, name)])


def publisher(code, word):
    size = fitted_size(word, 480, 64)
    run([
        '-size', '768x768', 'xc:none',
        # The emblem: a coral disc with an amber ring and a white V.
        '-fill', '#FF6B5E', '-stroke', '#FFB400', '-strokewidth', '14', '-draw', 'circle 384,290 384,70',
        '-fill', 'white', '-stroke', 'none', '-draw', 'polygon 260,170 326,170 384,350 442,170 508,170 416,420 352,420',
        '-fill', '#7CE07C', '-draw', 'circle 640,96 640,70', '-draw', 'circle 120,500 120,484',
        # The publisher's name and its "presents" in the region's language.
        '-font', FONT, '-gravity', 'north', '-pointsize', '92', '-fill', 'white', '-stroke', '#3A1C71', '-strokewidth', '8',
        '-annotate', '+0+540', 'VELMAR', '-stroke', 'none', '-annotate', '+0+540', 'VELMAR',
        '-pointsize', str(size), '-fill', '#FFB400', '-stroke', '#3A1C71', '-strokewidth', '6', '-annotate', '+0+' + str(690 - size // 2), word,
        '-stroke', 'none', '-annotate', '+0+' + str(690 - size // 2), word,
        os.path.join(LOADING, 'velmarPresents_' + code + '.png'),
    ])


if __name__ == '__main__':
    check_sparkles()
    for suffix, strap in LOGOS.items():
        logo(suffix, strap, True)
        logo(suffix, strap, False)
    for code, word in PRESENTS.items():
        publisher(code, word)
